/*
 * Follows the current player's object, or keeps the last without one.
 */
namespace Game.GlobalComponent;

public sealed partial class AmbientSoundPoint
{
    partial void FindPlayer() => player = Service<PlayerInteractionsManager>.Alive?.Player?.Object ?? player;
}

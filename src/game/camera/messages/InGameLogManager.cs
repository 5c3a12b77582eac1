using System.Globalization;

namespace Game.GlobalComponent;

/// <summary>
/// The HUD's short coloured lines, revealed one at a time. All appear at the same anchor: the line's template must drift away by
/// its own animation.
/// </summary>
public sealed class InGameLogManager : Component
{
    /// <summary>
    /// Waiting lines are pooled objects. Beyond this many the oldest is dropped, so that a hidden HUD cannot drain the pool.
    /// </summary>
    private const int MaxQueued = 64;

    private static readonly Dictionary<MessageType, (string Text, Color Color)> Presets = new()
    {
        [MessageType.Money] = ("{0}$", new(0.8f, 1f, 0.8f)),
        [MessageType.HealthPack] = ("+{0}HP", new(1f, 0.8f, 0.8f)),
        [MessageType.Item] = ("{0}", new(0.7f, 0.4f, 0.7f)),
        [MessageType.Bullets] = ("{0} ammo", new(0.8f, 0.8f, 0.8f)),
        [MessageType.QuestItem] = ("{0}", new(0.8f, 0.8f, 1f)),
        [MessageType.QuestStart] = ("'{0}' starting.", new(1f, 1f, 0.8f)),
        [MessageType.QuestFinished] = ("'{0}' complete!", new(1f, 1f, 0.8f)),
        [MessageType.QuestFailed] = ("'{0}' failed!", new(1f, 0f, 0f)),
        [MessageType.SitInCar] = ("{0}", new(1f, 0.8f, 0.1f)),
        [MessageType.AddQuestTime] = ("+{0} seconds", new(1f, 0.5f, 0.5f)),
        [MessageType.RadioName] = ("{0}", new(0f, 0.5f, 1f)),
        [MessageType.Enegry] = ("+{0} enegry", new(1f, 0.5f, 1f)),
        [MessageType.Experience] = ("+{0} EXP", new(0f, 0.8f, 0f)),
        [MessageType.Gems] = ("+{0} Gems", Color.White),
        [MessageType.Collect] = ("+{0}", Color.White),
        [MessageType.NegativeMoney] = ("{0}$", new(1f, 0f, 0f)),
    };

    public Label TextSample = null!;
    public SceneObject InGameLogPanel = null!;

    /// <summary>Where a new line appears. Lines wait while it is hidden.</summary>
    public Widget StartTextPosition = null!;

    /// <summary>The line that makes this many pushes the oldest out, so one fewer stay on screen.</summary>
    public int MaxMessageCount = 4;

    /// <summary>The least seconds between two lines.</summary>
    public float StartedShowTime;

    /// <summary>Seconds.</summary>
    public float MessageLifeTime;

    private readonly Queue<Label> messageStack = [];
    private readonly Queue<Label> showedMessage = [];

    /// <summary>The game time at which each shown line leaves.</summary>
    private readonly Dictionary<Label, float> removals = [];
    private float lastMessageShowedTime = float.NegativeInfinity;

    public static InGameLogManager Instance =>
        Service<InGameLogManager>.Alive ?? throw new InvalidOperationException("InGameLogManager is not initialized");

    /// <summary>The lines on screen, oldest first.</summary>
    public IReadOnlyCollection<Label> ShownLines => showedMessage;

    public void RegisterNewMessage(MessageType messageType, string specificString)
    {
        if (messageStack.Count >= MaxQueued)
            PoolManager.Instance.ReturnToPool(messageStack.Dequeue());

        Label line = PoolManager.Instance.GetFromPool(TextSample);
        line.Object.Active = false;
        line.Object.SetParent(InGameLogPanel, keepWorldPose: false);
        line.Object.LocalScale = Vector3.One;
        line.Text = string.Format(CultureInfo.InvariantCulture, Presets[messageType].Text, specificString);
        line.Color = Presets[messageType].Color;
        messageStack.Enqueue(line);
    }

    protected override void OnCreated() => Service<InGameLogManager>.Current = this;

    protected override void OnFrame()
    {
        if (StartTextPosition.Object.ActiveInScene && Clock.Now > lastMessageShowedTime + StartedShowTime && messageStack.Count > 0)
            Reveal(messageStack.Dequeue());

        // Hidden lines start their drift again when they are next shown. So only one is kept, and the next leaves it room.
        if (!StartTextPosition.Object.ActiveInScene && showedMessage.Count > 0)
            lastMessageShowedTime = Clock.Now;
        int tooMany = StartTextPosition.Object.ActiveInScene ? MaxMessageCount : 2;
        if (showedMessage.TryPeek(out Label? oldest) && (showedMessage.Count >= tooMany || Clock.Now >= removals[oldest]))
        {
            removals.Remove(showedMessage.Dequeue());
            PoolManager.Instance.ReturnToPool(oldest);
        }
    }

    private void Reveal(Label line)
    {
        line.Widget.AnchoredPosition = StartTextPosition.AnchoredPosition;
        line.Object.Active = true;
        if (!removals.TryAdd(line, Clock.Now + MessageLifeTime))
        {
            Log.Warning($"InGameLogManager: Unexpected logic, skipping message: {line.Text}");
            return;
        }
        showedMessage.Enqueue(line);
        lastMessageShowedTime = Clock.Now;
    }
}

namespace Game.GlobalComponent;

/// <summary>A component, on the root of a pooled object, that is told when its object is taken and returned.</summary>
public interface IInitable
{
    /// <summary>The object has been placed and activated.</summary>
    void Init();

    /// <summary>The object has been deactivated and is about to be parked.</summary>
    void DeInit();
}

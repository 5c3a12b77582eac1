namespace Game.Shop;

/// <summary>Where the room's camera stands. Here and below, the first letter of the plain counter is Cyrillic.</summary>
public enum PreviewCameraPositions
{
    Сounter = 0,
    Wardrobe = 1,
    Weaponry = 2,
    Garage = 3,
    WardrobeHead = 4,
    WardrobeLegs = 5,
    GarageRobot = 6,
    CounterHigh = 7,
}

/// <summary>Where the dummy stands.</summary>
public enum PreviewDummyPositions
{
    None = 0,
    Wardrobe = 1,
    Weaponry = 2,
    Garage = 3,
}

/// <summary>Where a model is shown.</summary>
public enum PreviewItemPositions
{
    None = 0,
    Сounter = 1,
    Garage = 2,
}

public sealed record CamPositionToTransform(PreviewCameraPositions CamPosition, SceneObject CamTransform);

public sealed record DummyPositionToTransform(PreviewDummyPositions DummyPosition, SceneObject DummyTransform);

public sealed record ItemPositionToTransform(PreviewItemPositions ItemPosition, SceneObject ItemTransform);

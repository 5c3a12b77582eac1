namespace Game.GlobalComponent.Qwest;

/// <summary>The things that a quest can send the player to collect.</summary>
public enum QwestPickupType
{
    Phone,
    Drug,
    Alcohol,
    Ball,
    Book,
    CameraItem,
    Case,
    Cigars,
    CrossItem,
    DocumentsFolder,
    Dynamics,
    FlashCard,
    Hamster,
    KeyCard,
    Nipple,
    Note_book,
    Paper,
}

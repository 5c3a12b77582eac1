namespace Game.Shop;

/// <summary>Where a wearable goes: a part of the body, or from 100 on, an attachment point.</summary>
public enum SkinSlot
{
    Head = 0,
    Face = 1,
    Body = 2,
    Arms = 3,
    Forearms = 4,
    Hands = 5,
    Thighs = 6,
    Shins = 7,
    Foots = 8,
    ExternalBody = 9,
    ExternalFoots = 10,
    ExternalForearms = 11,
    Hat = 100,
    Glass = 101,
    Mask = 102,
    LeftBracelet = 103,
    RightBracelet = 104,
    LeftHuckle = 105,
    RightHuckle = 106,
    LeftPalm = 107,
    RightPalm = 108,
    LeftToe = 109,
    RightToe = 110,
}

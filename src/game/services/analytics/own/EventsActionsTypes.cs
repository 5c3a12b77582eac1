namespace Game.Services;

/// <summary>The family of an event, sent as its name: T is time, M money, P performance and U the user.</summary>
public enum EventsActionsTypes
{
    UN,
    T,
    M,
    P,
    AM,
    AS,
    U,
}

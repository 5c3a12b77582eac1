namespace Game.Enemy;

/// <summary>The occasions on which an NPC speaks.</summary>
public enum PhraseType
{
    Greeting = 0,
    Alarm = 1,
    RunOut = 2,
    Attack = 3,
}

/// <summary>An NPC's voice, on the object of its sound source.</summary>
public sealed class TalkingObject : Component
{
    /// <summary>After speaking it keeps quiet for this many lengths of what it said.</summary>
    private const float SuccessfulPhraseCooldownCounter = 2f;

    public Phrase[] Phrases = [];

    private float nextAvaibleTalkTime;

    public bool IsGreetingAvaible => Object.GetAbove<BaseNPC>()?.CurrentControllerType == NPCControllerType.Simple;

    public void TalkPhraseOfType(PhraseType type)
    {
        if (Clock.Now < nextAvaibleTalkTime || PhraseOf(type) is not { Clips.Count: > 0 } phrase)
            return;

        SoundClip clip = Dice.Pick(phrase.Clips);
        bool speaks = Dice.Value() <= phrase.ChanceToProc;
        if (speaks)
            Object.Require<SoundSource>().PlayOnce(clip);
        nextAvaibleTalkTime = Clock.Now + clip.Length * (speaks ? SuccessfulPhraseCooldownCounter : 1f);
    }

    private Phrase? PhraseOf(PhraseType type)
    {
        foreach (Phrase phrase in Phrases)
        {
            if (phrase.Type == type)
                return phrase;
        }
        return null;
    }

    /// <summary>What may be said on an occasion, and the chance, 0 to 1, that anything is.</summary>
    public sealed record Phrase(PhraseType Type, IReadOnlyList<SoundClip> Clips, float ChanceToProc) : IShared;
}

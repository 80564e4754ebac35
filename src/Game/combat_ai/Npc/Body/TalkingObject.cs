namespace Game.Enemy;

/// <summary>An NPC's voice: a random line of the asked kind, now and then, never two at once.</summary>
public sealed class TalkingObject : Component
{
    /// <summary>A line that was heard keeps the NPC quiet for this many times its length.</summary>
    public const float SuccessfulPhraseCooldownCounter = 2;

    public enum PhraseType
    {
        Greeting = 0,
        Alarm = 1,
        RunOut = 2,
        Attack = 3,
    }

    public sealed record Phrase(PhraseType Type, Sound?[] Clips, float ChanceToProc = 1);

    private float nextAvaibleTalkTime;
    private Speaker? audioSource;
    private BaseNPC? parentNPC;

    public Phrase[] Phrases { get; set; } = [];

    public bool IsGreetingAvaible => (parentNPC ??= Object.FindInParents<BaseNPC>())?.CurrentControllerType == BaseNPC.NPCControllerType.Simple;

    public void TalkPhraseOfType(PhraseType type)
    {
        if (Time.Now < nextAvaibleTalkTime) return;
        var phrase = Array.Find(Phrases, candidate => candidate.Type == type);
        if (phrase is null || phrase.Clips.Length == 0) return;
        if (phrase.Clips[Rng.Range(0, phrase.Clips.Length)] is not { } clip) return;

        var length = clip.Length;
        if (Rng.Value <= phrase.ChanceToProc && phrase.ChanceToProc > 0)
        {
            audioSource?.PlayOnce(clip);
            length *= SuccessfulPhraseCooldownCounter;
        }

        nextAvaibleTalkTime = Time.Now + length;
    }

    protected override void OnCreate() => audioSource = Object.Find<Speaker>();
}

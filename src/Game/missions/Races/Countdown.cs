namespace Code.Game.Race.Anim;

/// <summary>Receives the countdown clip's events: the number to show and the beep to play.</summary>
public sealed class Countdown : Component
{
    public Speaker? audioSource { get; init; }
    public Label? text { get; init; }

    public void SetAudio(Sound clip)
    {
        if (audioSource is null) return;
        audioSource.Sound = clip;
        audioSource.Play();
    }

    public void SetText(string value)
    {
        if (text is not null) text.Text = value;
    }
}

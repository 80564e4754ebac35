using Game.Character.CharacterController;

namespace Game.Character;

/// <summary>A cloak that has been carried off with its body is let go for a moment, so that it falls straight again.</summary>
public sealed class CloakResetter : Component
{
    public bool DebugLog { get; set; }
    public Cloth? cloak { get; set; }
    public int Frames { get; set; } = 1;

    private int framesToWait;
    private bool reseted = true;

    protected override void OnEnable()
    {
        cloak ??= Object.Find<Cloth>();
        if (cloak is null) return;
        cloak.Enabled = false;
        framesToWait = Frames;
        reseted = false;
    }

    protected override void OnFrame()
    {
        if (reseted || cloak is null) return;
        if (framesToWait-- > 0) return;
        cloak.Enabled = true;
        reseted = true;
        if (DebugLog) Log.Info("Cloak reseted");
    }
}

/// <summary>Picks one of the idle variants, but only when the hero will stand long enough to show it.</summary>
public sealed class RandomAnimations(int variants) : StateBehaviour
{
    private const float LongEnough = 3;

    public int count => variants;

    public AnimationController? animationController { get; set; }

    public override void OnEnter(Animator animator, StateInfo state)
    {
        animationController ??= animator.Object.Find<AnimationController>();
        var speed = animationController?.Velocity.Length() ?? 0;
        var distance = animationController?.TargetDistance ?? 0;
        var lingers = speed <= 0.001f || distance / speed > LongEnough * state.Length;
        animator.SetInt("IdleIndex", lingers && count > 0 ? Rng.Range(0, count) : -1);
    }
}

/// <summary>A stat shown as a bar over somebody in the world, facing the camera; full and empty bars hide.</summary>
public sealed class WorldStatBar : CharacterStatDisplay
{
    public const string ofHundredString = "/100";

    public SceneObject? CamTrf { get; set; }
    public SceneObject? SpriteFrontTrf { get; set; }
    public TextView? TextMesh { get; set; }
    public List<SceneObject> Children { get; set; } = [];
    public float percentage { get; private set; }

    private bool isSetActive = true;

    public override void UpdateDisplayValue()
    {
        var shown = current > 0 && current < max;
        Show(shown);
        if (!shown) return;
        percentage = current / max;
        if (SpriteFrontTrf is not null) SpriteFrontTrf.LocalScale = SpriteFrontTrf.LocalScale with { X = percentage };
        if (TextMesh is not null) TextMesh.Text = (percentage * 100).ToString("F0", System.Globalization.CultureInfo.InvariantCulture) + ofHundredString;
        if (CamTrf is not null) Object.Rotation = CamTrf.Rotation;
    }

    protected override void OnStart()
    {
        CamTrf ??= Camera.MainOrNull?.Object;
        TextMesh ??= Object.FindInChildren<TextView>(includeInactive: true);
        if (Children.Count == 0) Children = [.. Object.Children];
    }

    private void Show(bool shown)
    {
        if (shown == isSetActive) return;
        isSetActive = shown;
        foreach (var child in Children) child.Active = shown;
    }
}

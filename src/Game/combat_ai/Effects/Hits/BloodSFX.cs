namespace Game.Character.Extras;

/// <summary>A spare blood spray for scene content: a template copy, or one particle from each own emitter.</summary>
public sealed class BloodSFX : EmitterSet
{
    public const float TemplateLifeTime = 5;

    public static BloodSFX? Instance { get; private set; }

    public Template[] BloodSFXTemplates { get; set; } = [];

    static BloodSFX() => StaticState.OnReset(() => Instance = null);

    public void Emit(Vector3 position)
    {
        if (BloodSFXTemplates.Length == 0) EmitOne(position);
        else BloodSplash.Spray(BloodSFXTemplates, position, TemplateLifeTime);
    }

    protected override void OnCreate()
    {
        Instance = this;
        FindEmitters();
    }
}

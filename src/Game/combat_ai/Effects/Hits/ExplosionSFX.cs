using Game.GlobalComponent;

namespace Game.Character.Extras;

/// <summary>The look and sound of a blast: a pooled effect copy when the explosion names one, else the scene's own burst.</summary>
public sealed class ExplosionSFX : EmitterSet
{
    public static ExplosionSFX? Instance { get; private set; }

    /// <summary>Seconds of game time a template copy plays before it goes back to its pool.</summary>
    public float TemplateDestructTime { get; set; } = 3;

    public Template? ExplosionTemplate { get; private set; }

    static ExplosionSFX() => StaticState.OnReset(() => Instance = null);

    public void Emit(Vector3 position, Template? template) => Emit(position, template, null, 1);

    public void Emit(Vector3 position, Template? template, Sound? customSound, float customVolume)
    {
        ExplosionTemplate = template;
        if (PointSoundManager.Instance is { } sounds)
        {
            if (customSound is not null) sounds.PlaySoundAtPoint(position, customSound, customVolume);
            else sounds.PlaySoundAtPoint(position, TypeOfSound.Explosion);
        }

        if (template is null) EmitOne(position);
        else Run(EmitExplosionTemplate(template, position));
    }

    protected override void OnCreate()
    {
        Instance = this;
        FindEmitters();
    }

    private IEnumerator<Wait> EmitExplosionTemplate(Template template, Vector3 position)
    {
        var copy = PoolManager.Instance.GetFromPool(template, position, Quaternion.Identity);
        yield return Wait.Seconds(TemplateDestructTime);
        PoolManager.Instance.ReturnToPool(copy);
    }
}

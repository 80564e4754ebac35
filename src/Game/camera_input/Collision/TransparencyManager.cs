/*
 * Eases the alpha of materials, with one entry for each object being faded. ViewCollision.Nearest
 * calls UpdateObject for each see-through hit, which adds an entry or renews it. OnFrame then
 * moves the alpha toward TransparencyMax while hits keep coming, and back to the stored alpha once
 * they stop, after which Forget drops the entry. Entries belong to objects, but alpha is written
 * to the material, which several objects may share, so originalAlphas holds the value to return
 * to.
 */
using Game.Character.Utils;

namespace Game.Character.CollisionSystem;

/// <summary>
/// Fades what stands between the camera and the player, and brings it back once rays stop meeting it. Objects that share a
/// material fade together, and the material's own alpha is kept once, so a second fading object cannot make it stick.
/// </summary>
public sealed class TransparencyManager : Component
{
    public const float fadeoutTimerMax = 0.1f;

    private readonly Dictionary<SceneObject, TransObject> objects = [];
    private readonly Dictionary<Material, float> originalAlphas = [];
    private float fadeVelocity;

    public static TransparencyManager Instance => Manager<TransparencyManager>.Current ?? Adopt();

    public float TransparencyMax { get; set; } = 0.5f;
    public float TransparencyFadeOut { get; set; } = 0.2f;
    public float TransparencyFadeIn { get; set; } = 0.1f;

    public int FadedCount => objects.Count;

    public void UpdateObject(SceneObject faded)
    {
        if (objects.TryGetValue(faded, out var known))
        {
            known.fadeIn = true;
            known.fadeoutTimer = 0;
            return;
        }

        if (MaterialOf(faded) is { } material) originalAlphas.TryAdd(material, material.Color.A);
        objects[faded] = new TransObject { originalAlpha = GetAlpha(faded), fadeIn = true };
        // A material that is already half faded would pass off 0.5 as this object's original
        // alpha. The value stored at the first fade, say 1, replaces it, so this object too
        // returns to 1.
        if (MaterialOf(faded) is { } shared) objects[faded].originalAlpha = originalAlphas[shared];
    }

    public static float GetAlpha(SceneObject faded) => MaterialOf(faded)?.Color.A ?? 1;

    public static void SetAlpha(SceneObject faded, float alpha)
    {
        if (MaterialOf(faded) is { } material) material.Color = material.Color with { A = alpha };
    }

    protected override void OnCreate() => Manager<TransparencyManager>.Replace(this);

    protected override void OnFrame()
    {
        foreach (var (faded, entry) in objects)
        {
            if (!faded.IsAlive)
            {
                Forget(faded);
                return;
            }

            entry.fadeoutTimer += Time.Delta;
            // Each hit sets the timer back to zero, so the fade turns round only after more than
            // 0.1 seconds without one: at 0.04 seconds a frame, on the third frame, at 0.12.
            if (entry.fadeoutTimer > fadeoutTimerMax) entry.fadeIn = false;
            var alpha = GetAlpha(faded);
            var goal = entry.fadeIn ? TransparencyMax : entry.originalAlpha;
            alpha = Utils.Math.SmoothDamp(alpha, goal, ref fadeVelocity, entry.fadeIn ? TransparencyFadeIn : TransparencyFadeOut, Time.Delta);
            if (!entry.fadeIn && MathF.Abs(alpha - entry.originalAlpha) < 0.001f)
            {
                SetAlpha(faded, entry.originalAlpha);
                Forget(faded);
                // Forget has just changed the dictionary being walked, so the loop ends here and
                // the remaining entries wait for the next frame.
                return;
            }

            SetAlpha(faded, alpha);
        }
    }

    protected override void OnAppQuit()
    {
        foreach (var (faded, entry) in objects) SetAlpha(faded, entry.originalAlpha);
    }

    /// <summary>
    /// Null without a mesh or with the plain material; GetAlpha then gives 1 and SetAlpha does
    /// nothing.
    /// </summary>
    private static Material? MaterialOf(SceneObject faded) => faded.Find<MeshView>()?.Material is { } material && material != Material.Plain ? material : null;

    /// <summary>A material's alpha is remembered until the last object that uses it has faded back.</summary>
    private void Forget(SceneObject faded)
    {
        var material = faded.IsAlive ? MaterialOf(faded) : null;
        objects.Remove(faded);
        if (material is null || objects.Keys.Any(other => other.IsAlive && MaterialOf(other) == material)) return;
        material.Color = material.Color with { A = originalAlphas[material] };
        originalAlphas.Remove(material);
    }

    private static TransparencyManager Adopt()
    {
        var manager = CameraInstance.CreateInstance<TransparencyManager>("TransparencyManager");
        Manager<TransparencyManager>.Replace(manager);
        return manager;
    }

    public sealed class TransObject
    {
        public float originalAlpha;
        /// <summary>
        /// True while the object turns see-through, false while it returns to originalAlpha.
        /// </summary>
        public bool fadeIn;
        public float fadeoutTimer;
    }
}

using Content.Kit.Ui;

namespace Content.Weapons;

/// <summary>The combat HUD's pictures, painted in code.</summary>
public static class CombatIcons
{
    /// <summary>Four ticks round a small ring: it reads on sky and street alike.</summary>
    public static readonly Sprite Crosshair = Painter.Icon("Crosshair", p => p
        .Box(47, 6, 6, 26, 3).Box(47, 68, 6, 26, 3).Box(6, 47, 26, 6, 3).Box(68, 47, 26, 6, 3));
}

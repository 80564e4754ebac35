/*
 * Builds the head of a figure: skull, face, hair and headgear. Head lofts the skull from a table
 * of levels, Face lays thin boxes over its front, and HairAndHats decides whether Hair runs before
 * it adds any hats. Positions are in the standing model's space, with the face towards positive z,
 * and depend on the skull table, so reshaping the skull means moving the features too. Paint, bone
 * and smoothing stay set on the mesh from one call to the next, and the plainest figures skip the
 * finest details.
 */
using Content.Kit;
using Game.Items;

namespace Content.Figures;

// The head, the face and what grows or sits on it.
internal sealed partial class FigureMesh
{
    /// <summary>
    /// Depth of the face's surface. At eye height the skull table gives about 0.095 half depth plus
    /// 0.002 shift, close to this value, so small offsets from it decide what shows.
    /// </summary>
    private const float FaceFront = 0.098f;
    private const float EyeHeight = 1.705f;

    // (height, half width, half depth, forward shift) from the chin to the crown.
    private static readonly (float Y, float Width, float Depth, float Shift)[] Skull =
    [
        (1.585f, 0.03f, 0.03f, 0.05f), (1.605f, 0.058f, 0.062f, 0.028f), (1.64f, 0.074f, 0.085f, 0.012f), (1.69f, 0.082f, 0.096f, 0.004f),
        (1.74f, 0.081f, 0.094f, -0.002f), (1.78f, 0.066f, 0.078f, -0.008f), (1.805f, 0.03f, 0.036f, -0.01f),
    ];

    private void Head()
    {
        var head = Bone(Skeleton.Head);
        // Each band carries its own bone and colour, so no paint or bone has to be set on the mesh
        // first.
        Part(SkinSlot.Head).Loft(Sparse([.. Skull.Select(level => Band(0, level.Y, level.Shift, level.Width, level.Depth, head, look.Skin, headSides))]));
        if (plainest)
            return;

        // Ears, a nose and a chin that catches the light.
        mesh.Smooth(false).Paint(look.Skin.Shaded(0.96f)).Bone(Skeleton.IndexOf(Skeleton.Head));
        mesh.BothSides(_ => Rounded(new Vector3(0.083f, 1.69f, -0.006f), new Vector3(0.018f, 0.046f, 0.03f), 0.007f));
        // The nose is centred just 0.008 in front of the face, so its back stays sunk in the skull
        // and leaves no gap.
        mesh.TaperedBox(new Vector3(0, 1.675f, FaceFront + 0.008f), new Vector3(0.026f, 0.045f, 0.022f), new Vector2(0.45f, 0.3f), new Vector2(0, -0.006f));
        mesh.Smooth();
    }

    private void Face()
    {
        Part(SkinSlot.Face).Bone(Skeleton.IndexOf(Skeleton.Head));
        var masked = look.Wears(Accessory.Mask);
        var shaded = look.Wears(Accessory.Shades);
        foreach (var sign in new[] { -1f, 1f })
        {
            var x = sign * 0.034f;
            // Shades cover the eyes, so none are drawn behind them.
            if (!shaded)
            {
                mesh.Paint(Palette.White).Box(new Vector3(x, EyeHeight, FaceFront - 0.004f), new Vector3(0.026f, 0.015f, 0.012f));
                // White, iris and pupil are stacked so that each ends a little further out: their
                // fronts lie at 0.100, 0.102 and 0.1035. Keep that order when changing a depth, or
                // a layer sinks into the one behind it.
                mesh.Paint(look.Eyes).Box(new Vector3(x + sign * 0.002f, EyeHeight - 0.001f, FaceFront + 0.002f), new Vector3(0.012f, 0.013f, 0.004f));
                mesh.Paint(Palette.Black).Box(new Vector3(x + sign * 0.002f, EyeHeight - 0.001f, FaceFront + 0.0045f), new Vector3(0.005f, 0.006f, 0.002f));
            }

            // Brows tilt a little: a resting face that looks awake.
            using (mesh.At(new Vector3(x, EyeHeight + 0.022f, FaceFront - 0.002f), new Vector3(0, 0, -sign * 6)))
                mesh.Paint(masked ? look.ColorOf(Accessory.Mask) : look.HairColor.Shaded(0.8f)).Box(Vector3.Zero, new Vector3(0.034f, 0.008f, 0.012f));
        }

        // The mouth is the skin's own colour taken 45 percent of the way to maroon, so it suits
        // light and dark skins alike.
        mesh.Paint(Color.Lerp(look.Skin, Palette.Maroon, 0.45f)).Box(new Vector3(0, 1.637f, FaceFront - 0.012f), new Vector3(0.036f, 0.008f, 0.012f));
        if (masked)
        {
            // A band across the eyes, with eye holes left bright.
            mesh.Paint(look.ColorOf(Accessory.Mask)).Box(new Vector3(0, EyeHeight + 0.002f, FaceFront - 0.008f), new Vector3(0.17f, 0.04f, 0.02f));
            // The band's front lies at 0.100 and these boxes reach 0.103, so they show as holes
            // without any cutting of the mesh.
            foreach (var sign in new[] { -1f, 1f })
                mesh.Paint(Palette.White, glow: 0.3f).Box(new Vector3(sign * 0.034f, EyeHeight, FaceFront + 0.003f), new Vector3(0.026f, 0.013f, 0.004f));
        }

        if (look.Wears(Accessory.Beard))
        {
            mesh.Paint(look.ColorOf(Accessory.Beard));
            mesh.TaperedBox(new Vector3(0, 1.61f, 0.05f), new Vector3(0.13f, 0.055f, 0.09f), new Vector2(1.1f, 1), new Vector2(0, -0.01f));
            // A strip for the moustache, at 1.652, just above the mouth at 1.637.
            mesh.Box(new Vector3(0, 1.652f, FaceFront - 0.004f), new Vector3(0.05f, 0.012f, 0.014f));
        }

        if (look.Wears(Accessory.Glasses) || shaded)
        {
            // Shades win if both are worn, and their frame is black whatever colour they were
            // given. Otherwise the glasses' own colour is used.
            var frame = shaded ? Palette.Black : look.ColorOf(look.Wears(Accessory.Glasses) ? Accessory.Glasses : Accessory.Shades);
            mesh.Paint(frame, gloss: 0.6f);
            mesh.Box(new Vector3(0, EyeHeight + 0.004f, FaceFront + 0.006f), new Vector3(0.15f, 0.006f, 0.006f));
            foreach (var sign in new[] { -1f, 1f })
            {
                // Painted anew for each eye, because the side arm below switches back to the
                // frame's paint.
                mesh.Paint(shaded ? Palette.Glass : frame, gloss: 1);
                mesh.Box(new Vector3(sign * 0.036f, EyeHeight - 0.004f, FaceFront + 0.006f), new Vector3(0.04f, 0.026f, 0.004f));
                mesh.Paint(frame).Box(new Vector3(sign * 0.08f, EyeHeight + 0.004f, 0.05f), new Vector3(0.006f, 0.006f, 0.1f));
            }
        }
    }

    private void HairAndHats()
    {
        var head = Skeleton.IndexOf(Skeleton.Head);
        Part(SkinSlot.Head).Bone(head).Paint(look.HairColor);
        // A helmet or beanie replaces the hair entirely, long hair included. A cap or bandana
        // leaves it on.
        var hatted = look.Wears(Accessory.Helmet) || look.Wears(Accessory.Beanie);
        if (look.Hair != HairStyle.Bald && !hatted)
            Hair();

        if (look.Wears(Accessory.Cap))
        {
            mesh.Paint(look.ColorOf(Accessory.Cap)).Smooth();
            // Each pair is a radius and a height above the base, from rim to crown. The cap tops
            // out at 1.745 + 0.074 = 1.819, just above the hair's top ring at 1.818; lowering it
            // would let hair through.
            mesh.Lathe(new Vector3(0, 1.745f, -0.004f), headSides, new(0.09f, 0), new(0.088f, 0.03f), new(0.07f, 0.06f), new(0.001f, 0.074f));
            mesh.Smooth(false).Paint(look.ColorOf(Accessory.Cap).Shaded(0.85f));
            mesh.TaperedBox(new Vector3(0, 1.752f, 0.12f), new Vector3(0.15f, 0.012f, 0.1f), new Vector2(0.9f, 0.85f));
        }

        if (look.Wears(Accessory.Beanie))
        {
            mesh.Paint(look.ColorOf(Accessory.Beanie)).Smooth();
            mesh.Lathe(new Vector3(0, 1.725f, -0.008f), headSides, new(0.092f, 0), new(0.094f, 0.035f), new(0.08f, 0.08f), new(0.02f, 0.11f), new(0.001f, 0.112f));
            mesh.Smooth(false);
        }

        if (look.Wears(Accessory.Helmet))
        {
            var shell = look.ColorOf(Accessory.Helmet);
            mesh.Paint(shell, gloss: 0.5f).Smooth();
            // Starts at 1.64, lower than the other hats, and ends at 1.84, so it covers the ears
            // as well as the crown.
            mesh.Lathe(new Vector3(0, 1.64f, -0.006f), headSides, new(0.1f, 0), new(0.106f, 0.08f), new(0.09f, 0.15f), new(0.05f, 0.19f), new(0.001f, 0.2f));
            mesh.Smooth(false).Paint(Palette.Glass, gloss: 1);
            // The visor's front reaches 0.105, a little beyond the shell at that height, so it is
            // not swallowed by it.
            mesh.TaperedBox(new Vector3(0, 1.705f, 0.085f), new Vector3(0.17f, 0.05f, 0.04f), new Vector2(1, 0.6f));
        }

        if (look.Wears(Accessory.Bandana))
        {
            mesh.Paint(look.ColorOf(Accessory.Bandana));
            // Covers the mouth and chin and ends below the eyes, so it can be worn with glasses or
            // a hat.
            mesh.TaperedBox(new Vector3(0, 1.625f, 0.05f), new Vector3(0.17f, 0.07f, 0.12f), new Vector2(1.05f, 1.05f));
        }
    }

    /// <summary>
    /// Expects the caller to have chosen the part and set the head bone, since the boxes, spheres
    /// and cylinders here set neither. Draws a base shared by all styles, then what the style adds.
    /// </summary>
    private void Hair()
    {
        var color = look.HairColor;
        mesh.Smooth().Paint(color);

        // A cap of hair over the crown, lower behind than in front.
        mesh.Loft(
            Band(0, 1.66f, -0.03f, 0.08f, 0.075f, Skeleton.IndexOf(Skeleton.Head), color, headSides),
            Band(0, 1.735f, -0.003f, 0.088f, 0.102f, Skeleton.IndexOf(Skeleton.Head), color, headSides),
            Band(0, 1.785f, -0.008f, 0.074f, 0.088f, Skeleton.IndexOf(Skeleton.Head), color, headSides),
            Band(0, 1.818f, -0.01f, 0.035f, 0.045f, Skeleton.IndexOf(Skeleton.Head), color, headSides));
        mesh.Smooth(false);

        if (!plainest)
            mesh.BothSides(m => m.Box(new Vector3(0.08f, 1.7f, 0.02f), new Vector3(0.014f, 0.05f, 0.05f)));

        // Short has no case, as the base is the whole of it. Bald does not get this far.
        switch (look.Hair)
        {
            case HairStyle.Spiky:
                for (var i = 0; i < 7; i++)
                {
                    // Degrees from straight ahead: seven spikes fan from -70 to 68, side to side
                    // across the front of the crown.
                    var angle = -70 + i * 23f;
                    var (sin, cos) = MathF.SinCos(angle * Scalar.DegToRad);
                    var root = new Vector3(sin * 0.055f, 1.78f, cos * 0.05f);
                    // The end radius of 0 makes a point. Taking 0.03 off z leans the spikes back:
                    // the middle one goes forward by only about 0.01, and the outer ones tilt
                    // backwards.
                    mesh.Cylinder(root, root + new Vector3(sin * 0.05f, 0.06f, cos * 0.04f - 0.03f), 0.03f, 0, 4);
                }

                break;
            case HairStyle.Swept:
                // A wave thrown up from the brow and combed back over the crown: the hero's line against the sky.
                var bone = Skeleton.IndexOf(Skeleton.Head);
                // The first ring starts within the base hair, so no seam shows. The shift grows
                // from 0.01 to 0.038 and then drops to 0.026, which throws the wave forward before
                // it rolls back, and the higher rings are lighter.
                mesh.Smooth().Loft(
                    Band(0, 1.765f, 0.01f, 0.077f, 0.093f, bone, color, headSides),
                    Band(0, 1.8f, 0.03f, 0.071f, 0.086f, bone, color.Shaded(1.05f), headSides),
                    Band(0, 1.824f, 0.038f, 0.058f, 0.07f, bone, color.Shaded(1.1f), headSides),
                    Band(0, 1.838f, 0.026f, 0.03f, 0.042f, bone, color.Shaded(1.1f), headSides));
                mesh.Smooth(false);
                break;
            case HairStyle.Long:
                // Hangs from the head bone alone, so long hair turns stiffly with the head and
                // does not bend at the neck.
                mesh.TaperedBox(new Vector3(0, 1.56f, -0.075f), new Vector3(0.17f, 0.28f, 0.05f), new Vector2(1, 1.3f), new Vector2(0, 0.01f));
                mesh.BothSides(m => m.Box(new Vector3(0.08f, 1.6f, -0.01f), new Vector3(0.03f, 0.16f, 0.09f)));
                break;
            case HairStyle.Bun:
                mesh.Smooth().Sphere(new Vector3(0, 1.79f, -0.085f), 0.045f, 8, 4).Smooth(false);
                break;
            case HairStyle.Ponytail:
                mesh.Smooth().Sphere(new Vector3(0, 1.74f, -0.1f), 0.03f, 6, 3);
                // The tail starts inside the knot and thins from 0.03 to 0.012 as it falls.
                mesh.Cylinder(new Vector3(0, 1.74f, -0.11f), new Vector3(0, 1.52f, -0.15f), 0.03f, 0.012f, 6).Smooth(false);
                break;
            case HairStyle.Mohawk:
                // One beam from brow to nape, dropping from 1.82 to 1.74 to follow the slope of
                // the skull.
                mesh.Beam(new Vector3(0, 1.82f, 0.09f), new Vector3(0, 1.74f, -0.12f), 0.03f, 0.09f);
                break;
        }
    }
}

using System.Runtime.InteropServices;

namespace Engine.Graphics;

/// <summary>What one camera sees this frame, culled and sorted, ready for any renderer.</summary>
public sealed class DrawList
{
    /// <summary>Under the sky, backdrops are drawn this far whatever the camera's far clip.</summary>
    public const float HorizonDistance = 4000;

    private const float ShadowDepth = 420;

    /// <summary>The lowest ground that a shadow can fall on, as at the foot of a stair under the street.</summary>
    private const float LowestGround = -10;

    /// <summary>Under a sun this low every shadow is long enough to reach the view from anywhere in the shadowed square.</summary>
    private const float LowestSunForCulling = 0.1f;

    private const float WaterOrder = float.MinValue;

    private static readonly Comparison<DrawItem> ByOrder = (a, b) => a.Order.CompareTo(b.Order);

    private readonly List<DrawItem> opaque = [];
    private readonly List<DrawItem> blended = [];
    private readonly List<DrawItem> casters = [];
    private readonly List<Matrix4x4> bones = [];
    private readonly List<Vertex> quads = [];
    private readonly List<ViewGrid.Cell> cells = [];
    private bool seen;
    private bool shadowed;
    private bool casting;
    private bool backdrop;
    private bool floor;
    private float distance;
    private float farthest;
    private float depth;
    private int firstOpenCorner;

    /// <summary>Near to far, and the floors after the rest.</summary>
    public ReadOnlySpan<DrawItem> Opaque => CollectionsMarshal.AsSpan(opaque);

    /// <summary>Far to near.</summary>
    public ReadOnlySpan<DrawItem> Blended => CollectionsMarshal.AsSpan(blended);

    public ReadOnlySpan<DrawItem> ShadowCasters => CollectionsMarshal.AsSpan(casters);
    public ReadOnlySpan<Matrix4x4> Bones => CollectionsMarshal.AsSpan(bones);

    /// <summary>Four corners each, in world space.</summary>
    public ReadOnlySpan<Vertex> Quads => CollectionsMarshal.AsSpan(quads);

    public Vector3 Eye { get; private set; }
    public Vector3 Right { get; private set; }
    public Vector3 Up { get; private set; }
    public Vector3 Forward { get; private set; }
    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>From the world into the sun's view; null when nothing is shadowed.</summary>
    public Matrix4x4? SunProjection { get; private set; }

    /// <summary>Metres that one pixel of the shadow map covers.</summary>
    public float ShadowTexel { get; private set; }

    /// <summary>The one point light that matters most from here.</summary>
    public PointLight? Light { get; private set; }

    /// <summary>Shadow pass included.</summary>
    public int TriangleCount { get; private set; }

    /// <summary>Views looked at by the last <see cref="Gather"/>: those near enough and in sight, never the whole world.</summary>
    public int ViewsVisited { get; private set; }

    /// <summary>Where an item is drawn.</summary>
    internal enum Pass
    {
        Both,
        Sight,
        Shadow,
    }

    public void Gather(Camera camera)
    {
        Clear();
        Aim(camera);
        var frustum = new Frustum(ViewProjection);
        var sunFrustum = new Frustum(SunProjection ?? Matrix4x4.Identity);
        var detail = camera.IsOrthographic ? float.MaxValue : GraphicsSettings.DetailScale;
        View.Grid.Settle();
        foreach (var view in View.Grid.Everywhere)
            Visit(view, camera, frustum, sunFrustum, detail);

        // Orthographic cameras look down on the map, as far as their picture reaches: the cells are culled by it.
        View.Grid.CollectNear(Eye, camera.IsOrthographic ? float.PositiveInfinity : camera.FarClip, detail, cells);
        foreach (var cell in cells)
        {
            var bounds = cell.Bounds;
            var near = Vector3.Distance(Eye, bounds.ClosestPoint(Eye));
            if (near > camera.FarClip && !camera.IsOrthographic)
                continue;

            var castsHere = SunProjection is not null && near <= cell.ShadowRange * detail && sunFrustum.Touches(bounds) && ShadowReaches(bounds, frustum);
            if (!castsHere && !frustum.Touches(bounds))
                continue;

            foreach (var view in CollectionsMarshal.AsSpan(cell.Views))
                Visit(view, camera, frustum, sunFrustum, detail);
        }

        cells.Clear();
        opaque.Sort(ByOrder);
        blended.Sort(ByOrder);
        Light = PointLight.StrongestAt(Eye, camera.Mask);
    }

    private void Visit(View view, Camera camera, in Frustum frustum, in Frustum sunFrustum, float detail)
    {
        ViewsVisited++;
        if ((camera.Mask & (1 << view.Object.Layer)) == 0 || !view.HasContent)
            return;

        var bounds = view.Bounds;
        distance = Vector3.Distance(Eye, bounds.ClosestPoint(Eye));
        farthest = Vector3.Max(Vector3.Abs(Eye - bounds.Min), Vector3.Abs(Eye - bounds.Max)).Length();
        if (distance > view.Range * detail || (distance > camera.FarClip && !view.IsBackdrop && !camera.IsOrthographic))
            return;

        seen = frustum.Touches(bounds);
        shadowed = SunProjection is not null && sunFrustum.Touches(bounds);
        casting = view.CastsShadow && shadowed && distance <= view.ShadowRange * detail && (seen || ShadowReaches(bounds, frustum));
        backdrop = view.IsBackdrop;
        floor = view.IsFloor;
        depth = Vector3.Dot(bounds.Center - Eye, Forward) - view.SortBias;
        if (seen || casting)
            view.Draw(this, distance / detail);
    }

    /// <summary>
    /// Whether the shadow of something out of sight can fall where the camera looks: its box, drawn out along the sunlight
    /// down to the lowest ground, touches the view. What casts only beside or behind the view is left out of the shadow map.
    /// </summary>
    private static bool ShadowReaches(in Bounds bounds, in Frustum frustum)
    {
        var toSun = Atmosphere.ToSun;
        if (toSun.Y < LowestSunForCulling)
            return true;

        var along = -toSun * ((bounds.Max.Y - LowestGround) / toSun.Y);
        return frustum.Touches(bounds.Including(new Bounds(bounds.Min + along, bounds.Max + along)));
    }

    internal void Add(in DrawItem item) => Add(item, Pass.Both);

    /// <summary>Adds an item to be drawn only in sight, only into the shadow map, or both, as far as the view being visited is seen and casts.</summary>
    internal void Add(in DrawItem item, Pass pass)
    {
        var material = item.Material;
        var blends = material.Blend != Blend.Opaque || item.Tint.W < 1 || item.Mesh is null;
        if (seen && pass != Pass.Shadow)
        {
            var order = material.Shading == Shading.Water ? WaterOrder : material.AlwaysOnTop ? HorizonDistance - depth : -depth;
            var solidOrder = floor ? HorizonDistance + distance : distance;
            (blends ? blended : opaque).Add(item with { Order = blends ? order : solidOrder, IsShadowed = shadowed, IsBackdrop = backdrop, Farthest = farthest });
            TriangleCount += item.IndexCount / 3;
        }

        if (casting && pass != Pass.Sight && !blends && material.Shading != Shading.Unlit)
        {
            casters.Add(item);
            TriangleCount += item.IndexCount / 3;
        }
    }

    internal void AddBone(in Matrix4x4 matrix) => bones.Add(matrix);

    internal void AddCorner(Vector3 position, Vector2 uv, Color color) =>
        quads.Add(new Vertex { Position = position, Normal = Vector3.UnitY, Uv = uv, Color = color.Packed });

    /// <summary>Adds a rectangle from its centre and half sides.</summary>
    internal void AddQuad(Vector3 centre, Vector3 right, Vector3 up, Vector2 uvTopLeft, Vector2 uvBottomRight, Color color)
    {
        AddCorner(centre - right - up, new Vector2(uvTopLeft.X, uvBottomRight.Y), color);
        AddCorner(centre + right - up, uvBottomRight, color);
        AddCorner(centre + right + up, new Vector2(uvBottomRight.X, uvTopLeft.Y), color);
        AddCorner(centre - right + up, uvTopLeft, color);
    }

    /// <summary>Draws the corners added since the last call.</summary>
    internal void CloseQuads(Material material, Texture? texture)
    {
        if (quads.Count == firstOpenCorner)
            return;

        Add(new DrawItem
        {
            FirstIndex = firstOpenCorner / 4 * 6,
            IndexCount = (quads.Count - firstOpenCorner) / 4 * 6,
            Material = material,
            Texture = texture,
            TextureOffset = material.TextureOffset,
            Tint = material.Color.Rgba,
            Matrix = Matrix4x4.Identity,
        });
        firstOpenCorner = quads.Count;
    }

    private void Clear()
    {
        opaque.Clear();
        blended.Clear();
        casters.Clear();
        bones.Clear();
        quads.Clear();
        firstOpenCorner = 0;
        TriangleCount = 0;
        ViewsVisited = 0;
    }

    private void Aim(Camera camera)
    {
        var pose = camera.Object.DrawMatrix;
        Eye = pose.Translation;
        Right = Vector3.Normalize(pose.X.AsVector3());
        Up = Vector3.Normalize(pose.Y.AsVector3());
        Forward = Vector3.Normalize(pose.Z.AsVector3());
        var far = camera.ShowsSky ? HorizonDistance : camera.FarClip;
        ViewProjection = Matrix4x4.CreateLookToLeftHanded(Eye, Forward, Up) * camera.Projection(far);
        var hasShadows = GraphicsSettings.ShadowMapSize > 0 && !camera.IsOrthographic && camera.Target is null;
        SunProjection = hasShadows ? AimSun(Math.Min(GraphicsSettings.ShadowSpan, camera.FarClip * 1.5f)) : null;
    }

    private Matrix4x4 AimSun(float span)
    {
        var view = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -Atmosphere.ToSun, Vector3.UnitY);
        var centre = Vector3.Transform(Eye + Forward * (span * 0.36f), view);

        // Moving in whole texels keeps shadow edges from crawling as the camera moves.
        ShadowTexel = span / GraphicsSettings.ShadowMapSize;
        centre = Vector3.Round(centre / ShadowTexel) * ShadowTexel;
        return view * Matrix4x4.CreateTranslation(-centre)
            * Matrix4x4.CreateOrthographicLeftHanded(span, span, -ShadowDepth * 0.55f, ShadowDepth * 0.45f);
    }
}

/*
 * Renders one camera's view into a surface. Draw gathers the camera's items into a reused list,
 * uploads the frame's uniforms, fills the shadow map if the list has a sun projection, then draws
 * opaque items, sky and blended items in that order. Shadow casters go straight to Submit, while
 * visible items reach it through DrawSurface, which picks the program and its options. The list,
 * upsideDown and edgeHazeStart carry state between these steps, so they must be set before items
 * are submitted.
 */
using Content.Kit;
using Silk.NET.OpenGL;

namespace Desktop.Rendering;

/// <summary>Draws what one camera sees: shadows, solids, the sky, then everything see-through.</summary>
internal sealed class WorldPass(Gpu gpu)
{
    /// <summary>
    /// Degrees above the horizon. Rings lie 1 degree apart at the horizon and 15 at the zenith,
    /// with a single step below it.
    /// </summary>
    private static readonly float[] DomeHeights = [-90, 0, 1, 2.5f, 4.5f, 7, 10, 14, 19, 25, 31, 38, 47, 60, 75, 90];

    /// <summary>
    /// Each angle becomes a point on the unit circle: 0 degrees gives (1, 0) on the horizon, 90
    /// gives (0, 1) overhead.
    /// </summary>
    private static readonly Mesh Dome = new MeshBuilder().Smooth()
        .Lathe(Vector3.Zero, 24, [.. DomeHeights.Select(degrees => Vector2.Transform(Vector2.UnitX, Matrix3x2.CreateRotation(degrees * Scalar.DegToRad)))])
        .Build("Sky");

    private readonly GL gl = gpu.Gl;
    private readonly DrawList list = new();
    private readonly GpuMesh quads = GpuMesh.ForWorld(gpu.Gl);
    private readonly uint frameBlock = gpu.Gl.GenBuffer();
    /// <summary>
    /// How many quads the index buffer covers. It only grows, so most frames upload vertices alone.
    /// </summary>
    private int quadsIndexed;
    private Surface? shadowMap;
    private bool upsideDown;
    private float edgeHazeStart;

    /// <returns>The number of triangles drawn.</returns>
    public int Draw(Camera camera, Surface target)
    {
        list.Gather(camera);
        var uniforms = new FrameUniforms(camera, list);
        edgeHazeStart = FrameUniforms.EdgeHazeStart(camera);
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, frameBlock);
        gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<FrameUniforms>(in uniforms), BufferUsageARB.StreamDraw);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gpu.SetBlend(Blend.Opaque);
        if (list.SunProjection is not null)
            DrawShadows();

        // Must follow DrawShadows, which sets it to false for its own pass.
        upsideDown = camera.Target is not null;
        target.Bind();
        target.Clear(camera.Background ?? Color.Black);
        foreach (ref readonly var item in list.Opaque)
            DrawSurface(item);
        if (camera.ShowsSky)
            DrawSky();
        DrawBlended();
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        return list.TriangleCount;
    }

    private void DrawShadows()
    {
        // A missing map compares as unequal too, so this covers first use as well as a changed
        // size setting.
        if (shadowMap?.Width != GraphicsSettings.ShadowMapSize)
        {
            shadowMap?.Dispose();
            shadowMap = Surface.ShadowMap(gl, GraphicsSettings.ShadowMapSize);
        }

        upsideDown = false;
        shadowMap.Bind();
        shadowMap.Clear(Color.White);
        // Pushes the stored depths slightly away from the light, more on steep slopes, so that lit
        // surfaces do not shadow themselves.
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.2f, 3);
        foreach (ref readonly var item in list.ShadowCasters)
            Submit(item, gpu.Use("Surface", Features.Depth | (item.BoneCount > 0 ? Features.Skinned : 0)));
        gl.Disable(EnableCap.PolygonOffsetFill);

        // The map stays bound on its own unit for the shadowed surfaces drawn later. Unit 0 is
        // made active again so that later binds do not replace it.
        gl.ActiveTexture(TextureUnit.Texture0 + ShaderProgram.ShadowUnit);
        gl.BindTexture(TextureTarget.Texture2D, shadowMap.Texture);
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    private void DrawSky()
    {
        var program = gpu.Use("Sky");
        // The last opaque item may have left the depth test off or culling on. Depth writes are
        // off so that the sky cannot hide the blended items that follow.
        gl.Enable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.DepthMask(false);
        DrawRoundEye(program, Dome, Matrix4x4.Identity, Vector4.Zero);
        if (Atmosphere.Clouds is { } clouds)
            DrawRoundEye(program, clouds, Matrix4x4.CreateRotationY(Atmosphere.SkyRotation * Scalar.DegToRad), Vector4.One);
    }

    private void DrawRoundEye(ShaderProgram program, Mesh mesh, in Matrix4x4 turn, Vector4 tint)
    {
        program.SetMatrix(turn);
        program.SetTint(tint);
        gpu.Bind(mesh);
        gpu.DrawTriangles(0, mesh.Indices.Length);
    }

    private void DrawBlended()
    {
        UploadQuads();
        foreach (ref readonly var item in list.Blended)
        {
            gpu.SetBlend(item.Material.Blend == Blend.Additive ? Blend.Additive : Blend.Alpha);
            // Water writes depth and so hides what is drawn later behind it; other blended items
            // leave the depth buffer alone.
            gl.DepthMask(item.Material.Shading == Shading.Water);
            DrawSurface(item);
        }
    }

    private void DrawSurface(in DrawItem item)
    {
        var material = item.Material;
        var program = material.Shading == Shading.Water ? gpu.Use("Water") : gpu.Use("Surface", FeaturesOf(item));
        program.SetTint(item.Tint);
        program.SetOptions(new Vector4(item.TextureOffset, material.Blend == Blend.Additive ? 1 : 0, 0));
        if (item.Texture is not null)
            gpu.Bind(item.Texture);
        gpu.Switch(EnableCap.DepthTest, !material.AlwaysOnTop);
        Submit(item, program);
    }

    private Features FeaturesOf(in DrawItem item)
    {
        var features = (item.BoneCount > 0 ? Features.Skinned : 0) | (item.Texture is null ? 0 : Features.Textured)
            | (item.Farthest > edgeHazeStart && !item.IsBackdrop ? Features.EdgeHaze : 0);
        // Unlit leaves before the facade and shadow features are considered, but keeps skinning,
        // texture and edge haze.
        if (item.Material.Shading == Shading.Unlit)
            return features | Features.Unlit;
        if (item.Material.Shading == Shading.Facade && item.Texture is not null)
            features |= Features.Facade;
        return features | (item.IsShadowed ? Features.Shadowed : 0);
    }

    private void Submit(in DrawItem item, ShaderProgram program)
    {
        if (item.BoneCount > 0)
            program.SetMatrices(list.Bones.Slice(item.FirstBone, item.BoneCount));
        else
            program.SetMatrix(item.Matrix);

        if (item.Mesh is null)
            quads.Bind();
        else
            gpu.Bind(item.Mesh);

        gpu.Switch(EnableCap.CullFace, item.Mesh is not null && !item.Material.TwoSided);
        // A mirroring matrix reverses the winding, and so does a camera with a target; together
        // they cancel. A scale of (-1, 1, 1) has determinant -1: clockwise on the window,
        // counter-clockwise in a target.
        gl.FrontFace(item.Matrix.GetDeterminant() < 0 != upsideDown ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
        gpu.DrawTriangles(item.FirstIndex, item.IndexCount);
    }

    private void UploadQuads()
    {
        var count = list.Quads.Length / 4;
        if (count > quadsIndexed)
        {
            // Doubling leaves headroom: 600 quads make room for 1200, and 10 for the minimum of
            // 1024.
            quadsIndexed = Math.Max(count * 2, 1024);
            int[] corners = [0, 1, 2, 0, 2, 3];
            // Two triangles per quad over four vertices. Index 8 belongs to quad 1, corner 2: 8 /
            // 6 * 4 + 2 = 6.
            int[] indices = [.. Enumerable.Range(0, quadsIndexed * 6).Select(i => i / 6 * 4 + corners[i % 6])];
            quads.SetIndices<int>(indices, BufferUsageARB.StaticDraw);
        }

        if (count > 0)
            quads.SetVertices(list.Quads, BufferUsageARB.StreamDraw);
    }
}

namespace Content.Kit;

/// <summary>Which bones move a vertex: <c>Weight</c> is the share of the second.</summary>
public readonly record struct Skin(int Bone, int SecondBone = 0, float Weight = 0)
{
    public static implicit operator Skin(int bone) => new(bone);
}

/// <summary>
/// Models a mesh with a pen: set the paint, slot, bones and frame, then add shapes. Faces run counter-clockwise as seen from outside.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly SortedDictionary<int, List<int>> slots = [];
    private List<int> indices = [];
    private Matrix4x4 frame = Matrix4x4.Identity;
    private Matrix4x4 normalFrame = Matrix4x4.Identity;
    private bool mirrored;
    private Color color = Color.White;
    private float gloss;
    private float glow;
    private Skin skin;
    private bool smooth;

    public MeshBuilder() => slots[0] = indices;

    public bool IsEmpty => vertices.Count == 0;

    /// <summary>Forgets all that was built, and gives back the memory it took.</summary>
    public void Clear()
    {
        vertices.Clear();
        vertices.TrimExcess();
        slots.Clear();
        slots[0] = indices = [];
    }

    /// <summary>Gloss (0 to 1) mirrors the sky, as paint and glass do; glow (0 to 1) shines by itself.</summary>
    public MeshBuilder Paint(Color color, float gloss = 0, float glow = 0)
    {
        (this.color, this.gloss, this.glow) = (color, gloss, glow);
        return this;
    }

    /// <summary>What follows is drawn with this entry of the view's materials.</summary>
    public MeshBuilder Slot(int slot)
    {
        if (!slots.TryGetValue(slot, out indices!))
            slots[slot] = indices = [];
        return this;
    }

    public MeshBuilder Bone(int bone, int secondBone = 0, float weight = 0)
    {
        skin = new Skin(bone, secondBone, weight);
        return this;
    }

    /// <summary>Lofts, and so cylinders and spheres, are shaded round instead of faceted.</summary>
    public MeshBuilder Smooth(bool smooth = true)
    {
        this.smooth = smooth;
        return this;
    }

    /// <summary>Moves, turns (Euler degrees) and scales what is added inside <c>using (mesh.At(...))</c>.</summary>
    public Scope At(Vector3 position, Vector3 euler = default, Vector3? scale = null) => At(position, Quaternion.Euler(euler), scale);

    public Scope At(Vector3 position, float yaw, float scale = 1) => At(position, new Vector3(0, yaw, 0), new Vector3(scale));

    public Scope At(Vector3 position, Quaternion rotation, Vector3? scale = null) =>
        At(Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position));

    public Scope At(Matrix4x4 local)
    {
        var scope = new Scope(this, frame);
        SetFrame(local * frame);
        return scope;
    }

    /// <summary>Swaps left and right.</summary>
    public Scope Mirrored() => At(Matrix4x4.CreateScale(-1, 1, 1));

    /// <summary>Adds the shapes as they are, and again mirrored in x.</summary>
    public MeshBuilder BothSides(Action<MeshBuilder> shapes)
    {
        shapes(this);
        using (Mirrored())
            shapes(this);
        return this;
    }

    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c) => Face([a, b, c]);

    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d) => Face([a, b, c, d]);

    /// <summary>A textured quad from its bottom left corner, counter-clockwise.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector2 uvTopLeft, Vector2 uvBottomRight) =>
        Face([a, b, c, d], [new(uvTopLeft.X, uvBottomRight.Y), uvBottomRight, new(uvBottomRight.X, uvTopLeft.Y), uvTopLeft]);

    /// <summary>A flat convex face, optionally with a texture coordinate and a colour for each corner.</summary>
    public MeshBuilder Face(ReadOnlySpan<Vector3> corners, ReadOnlySpan<Vector2> uvs = default, ReadOnlySpan<Color> colors = default)
    {
        var normal = Polygons.Normal(corners);
        var first = vertices.Count;
        for (var i = 0; i < corners.Length; i++)
            AddVertex(corners[i], normal, colors.IsEmpty ? color : colors[i], skin, uvs.IsEmpty ? default : uvs[i]);
        for (var i = 2; i < corners.Length; i++)
            AddTriangle(first, first + i - 1, first + i);
        return this;
    }

    /// <summary>A convex face that is seen from both sides: a leaf, a flag, a cloak.</summary>
    public MeshBuilder Sheet(params ReadOnlySpan<Vector3> corners)
    {
        Span<Vector3> reversed = stackalloc Vector3[corners.Length];
        corners.CopyTo(reversed);
        reversed.Reverse();
        return Face(corners).Face(reversed);
    }

    /// <summary>Copies a finished mesh in, with its own paint and slots, at the current frame and on the current bones.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        var first = vertices.Count;
        foreach (var vertex in mesh.Vertices)
            vertices.Add(Placed(vertex, skin));

        var current = indices;
        foreach (var part in mesh.Parts)
        {
            Slot(part.Slot);
            for (var i = part.FirstIndex; i < part.FirstIndex + part.IndexCount; i += 3)
                AddTriangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        }

        indices = current;
        return this;
    }

    /// <summary>Give a skinned mesh the inverse of each bone's rest matrix.</summary>
    public Mesh Build(string name = "", Matrix4x4[]? bindPoses = null)
    {
        var all = new List<int>();
        var parts = new List<MeshPart>();
        foreach (var (slot, run) in slots.Where(slot => slot.Value.Count > 0))
        {
            parts.Add(new MeshPart(slot, all.Count, run.Count));
            all.AddRange(run);
        }

        return new Mesh([.. vertices], [.. all], [.. parts]) { Name = name, BindPoses = bindPoses ?? [] };
    }

    private int AddVertex(Vector3 position, Vector3 normal, Color tint, Skin bones, Vector2 uv = default)
    {
        var vertex = new Vertex
        {
            Position = position,
            Normal = normal,
            Uv = uv,
            Color = tint.Packed,
            Gloss = Vertex.Share(gloss),
            Glow = Vertex.Share(glow),
        };
        vertices.Add(Placed(vertex, bones));
        return vertices.Count - 1;
    }

    private Vertex Placed(Vertex vertex, Skin bones) => vertex with
    {
        Position = Vector3.Transform(vertex.Position, frame),
        Normal = Vector3.TransformNormal(vertex.Normal, normalFrame).Normalized,
        Bone = (byte)bones.Bone,
        SecondBone = (byte)bones.SecondBone,
        SecondWeight = Vertex.Share(bones.Weight),
    };

    private void AddTriangle(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(mirrored ? c : b);
        indices.Add(mirrored ? b : c);
    }

    private void SetFrame(Matrix4x4 matrix)
    {
        frame = matrix;
        mirrored = matrix.GetDeterminant() < 0;
        normalFrame = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
    }

    /// <summary>Puts the builder's frame back when disposed.</summary>
    public readonly struct Scope(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.SetFrame(outer);
    }
}

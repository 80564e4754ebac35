/*
 * Turns a road graph into JSON text and back while keeping loops and shared points intact. Write
 * uses one Writer for the whole list, so ids run through the entire text and a point already
 * nested inside an earlier one comes out as a bare reference. Read hands the text to a Reader,
 * which builds points token by token on a stack of Frame objects and notes each reference by its
 * id. Only when the text is finished does it look those ids up and fill in the links and array
 * slots.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Game.Traffic;

/// <summary>
/// The stored form of a road graph: one JSON text in which every point is written in full where it is first met and referred
/// to by id after that. A city's chain of points nests thousands deep, so neither direction may recurse per point.
/// </summary>
public static class RoadMapText
{
    /// <summary>
    /// Written at the head of the text and compared on reading; it is never used to look up or
    /// create a type, so changing it makes stored maps unreadable.
    /// </summary>
    public const string ArrayType = "Game.Traffic.RoadPoint[]";

    /// <summary>
    /// A null element is written as null, but Read refuses it, so a list meant to be read back must
    /// hold none.
    /// </summary>
    public static string Write(IReadOnlyList<RoadPoint> points)
    {
        var writer = new Writer();
        var text = writer.Text.Append("{\"$type\":\"").Append(ArrayType).Append("\",\"$content\":[");
        for (var i = 0; i < points.Count; i++)
        {
            if (i > 0) text.Append(',');
            writer.WritePoint(points[i]);
        }

        return text.Append("]}").ToString();
    }

    /// <summary>Reads a text written by <see cref="Write"/>. Only an array of road points is accepted as the stored type.</summary>
    public static RoadPoint[] Read(string text)
    {
        // The JSON reader works on UTF-8 bytes, so the text is encoded once up front.
        var reader = new Reader(Encoding.UTF8.GetBytes(text));
        return reader.ReadRoot();
    }

    private sealed class Writer
    {
        /// <summary>
        /// Holds the points begun so far, told apart by identity, so two points at the same
        /// position keep separate ids.
        /// </summary>
        private readonly Dictionary<RoadPoint, int> ids = new(ReferenceEqualityComparer.Instance);
        /// <summary>
        /// Points whose text is still unfinished, innermost on top. Link is the index of the next
        /// link to open, so Link - 1 is the one whose target has just been written.
        /// </summary>
        private readonly Stack<(RoadPoint Point, int Link)> open = new();

        public StringBuilder Text { get; } = new();

        /// <summary>
        /// Writes a point and whatever it reaches that has not been written yet. With A and B
        /// linked both ways, A becomes id 1, B is written in full inside A's link as id 2, and B's
        /// link back is only a reference to 1. If B follows A in the list, it is again just a
        /// reference, to 2.
        /// </summary>
        public void WritePoint(RoadPoint point)
        {
            if (WriteReference(point)) return;

            Begin(point);
            while (open.TryPop(out var frame))
            {
                var (current, next) = frame;
                // Being back at this frame means the target of the previous link is complete,
                // nested points included, so that link can now get its width and closing brace.
                if (next > 0) Text.Append(",\"SpacerLineWidth\":").Append(Number(current.RoadLinks[next - 1].SpacerLineWidth)).Append('}');
                if (next == current.RoadLinks.Length)
                {
                    Text.Append("],\"LineCount\":").Append(current.LineCount.ToString(CultureInfo.InvariantCulture));
                    Text.Append(",\"SpeedLimit\":").Append(Number(current.SpeedLimit)).Append('}');
                    continue;
                }

                if (next > 0) Text.Append(',');
                Text.Append("{\"Link\":");
                // The frame goes back before the target is begun, so the target lies above it and
                // is finished first.
                open.Push((current, next + 1));
                var target = current.RoadLinks[next].Link;
                if (!WriteReference(target)) Begin(target);
            }
        }

        /// <summary>
        /// Returns true when nothing more is to be written for the point: it was null or already
        /// has an id. False leaves it to the caller to begin it in full.
        /// </summary>
        private bool WriteReference(RoadPoint? point)
        {
            if (point is null)
            {
                Text.Append("null");
                return true;
            }

            if (!ids.TryGetValue(point, out var id)) return false;
            Text.Append("{\"$ref\":\"").Append(id.ToString(CultureInfo.InvariantCulture)).Append("\"}");
            return true;
        }

        private void Begin(RoadPoint point)
        {
            var id = ids.Count + 1;
            // The id is recorded before any link is written; a loop leading back here then finds
            // it and ends in a reference instead of going round forever.
            ids[point] = id;
            Text.Append("{\"$id\":\"").Append(id.ToString(CultureInfo.InvariantCulture)).Append("\",\"Point\":{\"x\":").Append(Number(point.Point.X))
                .Append(",\"y\":").Append(Number(point.Point.Y)).Append(",\"z\":").Append(Number(point.Point.Z)).Append("},\"RoadLinks\":[");
            // The text stops inside the open link array; the loop in WritePoint writes the links
            // and the remaining fields.
            open.Push((point, 0));
        }

        /// <summary>
        /// Round-trip format with a point as decimal sign whatever the machine's culture. Values
        /// must be finite, since JSON has no number for infinity or NaN.
        /// </summary>
        private static string Number(float value) => value.ToString("R", CultureInfo.InvariantCulture);
    }

    /// <summary>Walks the tokens with a stack of its own; references are tied up once everything has been read.</summary>
    private ref struct Reader(byte[] text)
    {
        /// <summary>
        /// The reader's default depth limit is 64, which a long chain of nested points would soon
        /// pass.
        /// </summary>
        private Utf8JsonReader json = new(text, new JsonReaderOptions { MaxDepth = int.MaxValue, CommentHandling = JsonCommentHandling.Skip });
        private readonly Dictionary<string, RoadPoint> byId = [];
        /// <summary>
        /// References wait here with the link they belong to, so a text may refer to an id that
        /// appears only later.
        /// </summary>
        private readonly List<(RoadLink Link, string Id)> linksToTie = [];
        private readonly List<(int Index, string Id)> elementsToTie = [];
        private readonly Stack<Frame> frames = new();
        private readonly List<RoadPoint?> content = [];

        /// <summary>
        /// The two keys may come in either order and unknown ones are skipped, but both must be
        /// present.
        /// </summary>
        public RoadPoint[] ReadRoot()
        {
            Next(JsonTokenType.StartObject);
            string? type = null;
            var hasContent = false;
            while (Advance() != JsonTokenType.EndObject)
            {
                var key = json.GetString();
                Advance();
                switch (key)
                {
                    case "$type":
                        type = json.GetString();
                        if (type != ArrayType) throw new JsonException($"Road map holds '{type}', not '{ArrayType}'");
                        break;
                    case "$content":
                        ReadContent();
                        hasContent = true;
                        break;
                    default:
                        json.Skip();
                        break;
                }
            }

            if (type is null || !hasContent) throw new JsonException("Road map names no type or has no content");
            // Tying needs byId complete, and the check for empty points must follow it, because
            // slots held by references are null until then.
            foreach (var (link, id) in linksToTie) link.Link = Find(id);
            foreach (var (index, id) in elementsToTie) content[index] = Find(id);
            return [.. content.Select(point => point ?? throw new JsonException("Road map holds an empty point"))];
        }

        private RoadPoint Find(string id) => byId.TryGetValue(id, out var point) ? point : throw new JsonException($"Road map refers to unknown point {id}");

        private void ReadContent()
        {
            if (json.TokenType != JsonTokenType.StartArray) throw new JsonException("Road map content is not an array");
            while (Advance() != JsonTokenType.EndArray)
            {
                // The slot is reserved first, so a reference can be remembered by its index and
                // the array keeps its order. A null element leaves the slot empty and fails in
                // ReadRoot.
                content.Add(null);
                var index = content.Count - 1;
                var (point, reference) = ReadPoint();
                if (reference is not null) elementsToTie.Add((index, reference));
                else content[index] = point;
            }
        }

        /// <summary>Reads the object at the current token: a point in full, or a reference to one.</summary>
        private (RoadPoint? Point, string? Reference) ReadPoint()
        {
            if (json.TokenType == JsonTokenType.Null) return (null, null);
            Expect(JsonTokenType.StartObject);
            frames.Push(new Frame(new RoadPoint(), null, null));
            (RoadPoint?, string?) result = default;
            // Each turn takes one token and gives it to the innermost frame: to its link array
            // while Links is set, otherwise to the point's own fields. The last frame to close is
            // the outermost, so its result is the one returned.
            while (frames.Count > 0)
            {
                var token = Advance();
                var frame = frames.Peek();
                if (frame.Links is not null)
                {
                    if (!ReadLinks(frame, token)) continue;
                }
                else if (token == JsonTokenType.EndObject)
                {
                    frames.Pop();
                    result = frame.Reference is { } reference ? (null, reference) : (frame.Point, null);
                    // A closed point with a frame below it was the target of that frame's open
                    // link; without one it is the array element itself.
                    if (frames.TryPeek(out var parent)) Deliver(parent, result);
                    continue;
                }
                else
                {
                    ReadPointField(frame);
                }
            }

            return result;
        }

        private void ReadPointField(Frame frame)
        {
            var key = json.GetString();
            Advance();
            var point = frame.Point;
            switch (key)
            {
                // Registered as soon as the id is met, while the point is still being filled; ties
                // hold the object, so later fields still reach it.
                case "$id": byId[json.GetString()!] = point; break;
                case "$ref": frame.Reference = json.GetString(); break;
                case "Point": point.Point = ReadVector(); break;
                case "LineCount": point.LineCount = json.GetInt32(); break;
                case "SpeedLimit": point.SpeedLimit = json.GetSingle(); break;
                case "RoadLinks":
                    Expect(JsonTokenType.StartArray);
                    // A non-null list switches ReadPoint to link reading until the array's end
                    // sets it back to null, after which fields such as LineCount are read as
                    // usual.
                    frame.Links = [];
                    break;
                default: json.Skip(); break;
            }
        }

        /// <summary>Inside a point's link array. False when a nested point was opened and must be read first.</summary>
        private bool ReadLinks(Frame frame, JsonTokenType token)
        {
            var links = frame.Links!;
            // An open link means the token is one of its keys or its closing brace; otherwise it
            // is the start of a new link or the end of the array.
            if (frame.OpenLink is { } link)
            {
                if (token == JsonTokenType.EndObject)
                {
                    frame.OpenLink = null;
                    return true;
                }

                var key = json.GetString();
                Advance();
                if (key == "SpacerLineWidth") link.SpacerLineWidth = json.GetSingle();
                else if (key != "Link") json.Skip();
                else if (json.TokenType == JsonTokenType.StartObject)
                {
                    // OpenLink stays set while the nested point is read, and Deliver uses it to
                    // know where the finished point goes.
                    frames.Push(new Frame(new RoadPoint(), null, null));
                    return false;
                }
                else json.Skip();

                return true;
            }

            if (token == JsonTokenType.EndArray)
            {
                frame.Point.RoadLinks = [.. links];
                frame.Links = null;
                return true;
            }

            Expect(JsonTokenType.StartObject);
            frame.OpenLink = new RoadLink();
            links.Add(frame.OpenLink);
            return true;
        }

        /// <summary>
        /// Nested frames are pushed only from within an open link, so the parent's OpenLink is set
        /// here.
        /// </summary>
        private void Deliver(Frame parent, (RoadPoint? Point, string? Reference) value)
        {
            var link = parent.OpenLink!;
            if (value.Reference is { } reference) linksToTie.Add((link, reference));
            else link.Link = value.Point!;
        }

        /// <summary>
        /// Components missing from the text stay 0.
        /// </summary>
        private Vector3 ReadVector()
        {
            Expect(JsonTokenType.StartObject);
            var vector = Vector3.Zero;
            while (Advance() != JsonTokenType.EndObject)
            {
                var key = json.GetString();
                Advance();
                switch (key)
                {
                    case "x": vector.X = json.GetSingle(); break;
                    case "y": vector.Y = json.GetSingle(); break;
                    case "z": vector.Z = json.GetSingle(); break;
                    default: json.Skip(); break;
                }
            }

            return vector;
        }

        /// <summary>
        /// Running out of tokens is an error, so loops that wait for a closing token cannot spin at
        /// the end of the text.
        /// </summary>
        private JsonTokenType Advance() => json.Read() ? json.TokenType : throw new JsonException("Road map ends early");

        private void Next(JsonTokenType wanted)
        {
            Advance();
            Expect(wanted);
        }

        private readonly void Expect(JsonTokenType wanted)
        {
            if (json.TokenType != wanted) throw new JsonException($"Road map has {json.TokenType} where {wanted} belongs");
        }
    }

    /// <summary>
    /// A class, because ReadPoint changes the frame it peeks at and the stack must see those
    /// changes.
    /// </summary>
    private sealed class Frame(RoadPoint point, List<RoadLink>? links, RoadLink? openLink)
    {
        public RoadPoint Point { get; } = point;
        public List<RoadLink>? Links { get; set; } = links;
        public RoadLink? OpenLink { get; set; } = openLink;
        public string? Reference { get; set; }
    }
}

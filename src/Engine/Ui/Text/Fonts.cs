using System.Collections.Concurrent;
using System.Reflection.PortableExecutable;
using SkiaSharp;

namespace Engine.Ui;

public enum FontWeight
{
    Regular,
    SemiBold,
    Bold,
}

/// <summary>The Inter typeface (SIL Open Font License) and its measures, in ems.</summary>
public static class Fonts
{
    public const float CapHeight = 0.727f;

    private const float MeasuringSize = 256;

    private static readonly SKTypeface[] Faces = Load();
    private static readonly ConcurrentDictionary<(FontWeight, char), float> Advances = [];

    /// <summary>Unhinted, so that text takes the same room at every window size.</summary>
    public static SKFont Create(FontWeight weight, float pixels) =>
        new(Faces[(int)weight], pixels) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true, Edging = SKFontEdging.Antialias };

    internal static float Advance(FontWeight weight, char letter) => Advances.GetOrAdd((weight, letter), static key =>
    {
        using var font = Create(key.Item1, MeasuringSize);
        return font.MeasureText(key.Item2.ToString()) / MeasuringSize;
    });

    /// <summary>The files come packed in an assembly's only resource: a length, an index of names, offsets and sizes, then the data.</summary>
    private static SKTypeface[] Load()
    {
        using var image = new PEReader(typeof(Fonts).Assembly.GetManifestResourceStream("InterFonts")!);
        var directory = image.PEHeaders.CorHeader!.ResourcesDirectory;
        byte[] bytes = [.. image.GetSectionData(directory.RelativeVirtualAddress).GetContent(sizeof(int), directory.Size - sizeof(int))];
        using var index = new BinaryReader(new MemoryStream(bytes));
        var dataStart = sizeof(int) + index.ReadInt32();
        _ = index.ReadInt32();
        var files = new Dictionary<string, (int Offset, int Size)>();
        for (var left = index.ReadInt32(); left > 0; left--)
            files[index.ReadString()] = (dataStart + index.ReadInt32(), index.ReadInt32());

        return Array.ConvertAll(Enum.GetValues<FontWeight>(), weight =>
        {
            var (offset, size) = files[$"/Assets/Inter-{weight}.ttf"];
            return SKTypeface.FromData(SKData.CreateCopy(bytes.AsSpan(offset, size)));
        });
    }
}

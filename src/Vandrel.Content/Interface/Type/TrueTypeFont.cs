/*
 * Reads glyph outlines and advance widths straight from the bytes of a TrueType file. The
 * constructor notes where each table starts; the indexer then maps a character to a glyph index,
 * reads the glyph once and caches it. Contours chooses between a simple outline and a composite
 * one, which calls Contours again for its parts. Results are in ems, and Glyph.Edges cuts them
 * into the straight edges that Typeface fills.
 */
using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Text;

namespace Vandrel.Content.Interface;

/// <summary>A point of a glyph's outline, in ems with y upwards. A point off the curve pulls it as a control point.</summary>
internal readonly record struct OutlinePoint(Vector2 At, bool OnCurve);

internal sealed record Glyph(float Advance, OutlinePoint[][] Contours)
{
    /// <summary>The outline as straight edges, each curve cut into so many.</summary>
    public IEnumerable<(Vector2 From, Vector2 To)> Edges(int perCurve)
    {
        foreach (OutlinePoint[] contour in Contours)
            for (int i = 0; i < contour.Length; i++)
            {
                OutlinePoint before = contour[(i + contour.Length - 1) % contour.Length], point = contour[i],
                    after = contour[(i + 1) % contour.Length];
                if (point.OnCurve)
                {
                    // If the next point is a control point, its own turn draws the curve that
                    // starts here.
                    if (after.OnCurve) yield return (point.At, after.At);
                    continue;
                }
                // Between two control points in a row the format implies a curve point halfway, so
                // the curve starts or ends there.
                Vector2 start = before.OnCurve ? before.At : (before.At + point.At) / 2, end = after.OnCurve ? after.At
                    : (after.At + point.At) / 2;
                Vector2 Along(float t) => Vector2.Lerp(Vector2.Lerp(start, point.At, t), Vector2.Lerp(point.At, end, t), t);
                for (int k = 0; k < perCurve; k++) yield return (Along(k / (float)perCurve), Along((k + 1f) / perCurve));
            }
    }
}

/// <summary>The outlines and widths of a TrueType file's characters.</summary>
internal sealed class TrueTypeFont
{
    private readonly byte[] data;
    private readonly Dictionary<string, int> tables = [];
    /// <summary>
    /// Threads that ask for a new character together may each read it, but one result is kept.
    /// </summary>
    private readonly ConcurrentDictionary<char, Glyph> glyphs = [];
    private readonly float unitsPerEm;

    public TrueTypeFont(byte[] data)
    {
        this.data = data;
        // The directory starts at byte 12 with 16 bytes per table: a tag of 4, a checksum, then
        // the offset, hence 20.
        for (int i = 0; i < Word(4); i++) tables[Encoding.ASCII.GetString(data, 12 + i * 16, 4)] = Long(20 + i * 16);
        unitsPerEm = Word(tables["head"] + 18);
    }

    public Glyph this[char character] => glyphs.GetOrAdd(character, static (c, font) => font.Read(font.IndexOf(c)), this);

    private int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at));
    private int Signed(int at) => (short)Word(at);
    private int Long(int at) => BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(at));

    /// <summary>
    /// Glyphs past the last width entry share its advance: with 100 entries, glyph 150 uses entry
    /// 99.
    /// </summary>
    private Glyph Read(int index) =>
        new(Word(tables["hmtx"] + Math.Min(index, Word(tables["hhea"] + 34) - 1) * 4) / unitsPerEm, [.. Contours(index)]);

    private int IndexOf(char character)
    {
        const int SegmentFormat = 4;
        int maps = tables["cmap"];
        int map = Enumerable.Range(0, Word(maps + 2)).Select(i => maps + Long(maps + 8 + i * 8)).First(at => Word(at) == SegmentFormat);
        int column = Word(map + 6), end = map + 14;
        while (Word(end) < character) end += 2;
        // Four parallel columns hold the segments' ends, starts, deltas and range offsets; the 2
        // skips a padding word after the ends.
        int start = end + column + 2, delta = start + column, range = delta + column;
        // The character falls in a gap between segments, and glyph 0 stands for a missing one.
        if (Word(start) > character) return 0;
        // A range offset counts from its own position in the file. The sum wraps at 16 bits:
        // character 65 with delta 65500 gives glyph 29.
        return (Word(range) == 0 ? character : Word(range + Word(range) + (character - Word(start)) * 2)) + Word(delta) & 0xffff;
    }

    private IEnumerable<OutlinePoint[]> Contours(int index)
    {
        int Place(int i) =>
            tables["glyf"] + (Word(tables["head"] + 50) == 0 ? Word(tables["loca"] + i * 2) * 2 : Long(tables["loca"] + i * 4));
        int at = Place(index);
        // Equal places mean a glyph without outline, such as a space. A negative contour count
        // marks a composite; 10 skips the header.
        return at == Place(index + 1) ? [] : Signed(at) < 0 ? Composite(at + 10) : Simple(at + 10, Signed(at));
    }

    private IEnumerable<OutlinePoint[]> Simple(int ends, int count)
    {
        const int OnCurve = 1, ShortX = 2, Repeats = 8, SameX = 16;
        int total = Word(ends + count * 2 - 2) + 1, at = ends + count * 2 + 2 + Word(ends + count * 2);
        List<int> flags = [];
        while (flags.Count < total)
        {
            int flag = data[at++];
            // The byte after a repeating flag counts the extra copies, so 3 gives four points in
            // all.
            flags.AddRange(Enumerable.Repeat(flag, (flag & Repeats) != 0 ? data[at++] + 1 : 1));
        }
        var points = new Vector2[total];
        // All x steps come before all y steps, so the position runs on from one axis to the next.
        for (int axis = 0; axis < 2; axis++)
            for (int i = 0, value = 0; i < total; i++)
            {
                bool isShort = (flags[i] & ShortX << axis) != 0, same = (flags[i] & SameX << axis) != 0;
                // Coordinates are steps from the previous point. For a one-byte step the "same"
                // bit means plus; otherwise it means no step and no bytes.
                value += isShort ? same ? data[at] : -data[at] : same ? 0 : Signed(at);
                at += isShort ? 1 : same ? 0 : 2;
                points[i][axis] = value / unitsPerEm;
            }
        OutlinePoint[] all = [.. points.Select((point, i) => new OutlinePoint(point, (flags[i] & OnCurve) != 0))];
        return Enumerable.Range(0, count).Select(i => all[(i == 0 ? 0 : Word(ends + i * 2 - 2) + 1)..(Word(ends + i * 2) + 1)]);
    }

    private List<OutlinePoint[]> Composite(int at)
    {
        const int WordOffsets = 1, OneScale = 8, MoreParts = 32, TwoScales = 64, FullMatrix = 128;
        List<OutlinePoint[]> contours = [];
        for (int flags = MoreParts; (flags & MoreParts) != 0;)
        {
            (flags, int part) = (Word(at), Word(at + 2));
            Vector2 offset = (flags & WordOffsets) != 0 ? V(Signed(at + 4), Signed(at + 6)) : V((sbyte)data[at + 4], (sbyte)data[at + 5]);
            at += (flags & WordOffsets) != 0 ? 8 : 6;
            // Scales are 16-bit fractions where 16384 is 1. Each call moves on two bytes, so the
            // order of the arguments matters.
            float Next() => Signed((at += 2) - 2) / 16384f;
            Matrix3x2 move = (flags & OneScale) != 0 ? Matrix3x2.CreateScale(Next()) : (flags & TwoScales) != 0
                ? Matrix3x2.CreateScale(Next(), Next())
                : (flags & FullMatrix) != 0 ? new(Next(), Next(), Next(), Next(), 0, 0) : Matrix3x2.Identity;
            // Set after the scale, so the offset itself is not scaled.
            move.Translation = offset / unitsPerEm;
            contours.AddRange(Contours(part)
                .Select(contour => contour.Select(p => p with { At = Vector2.Transform(p.At, move) }).ToArray()));
        }
        return contours;
    }
}

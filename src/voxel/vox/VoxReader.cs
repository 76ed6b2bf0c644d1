/*
 * Decodes the bytes of a VOX file into models whose voxels already carry their colours. Read
 * checks the header, opens the main chunk and walks its children twice: once for the palette, then
 * for pairs of size and voxels. All reading goes through Take, which cuts bytes off the front of a
 * span and throws when too few are left, so the order of the calls is the order of the fields.
 */
using System.Buffers.Binary;

namespace Shatterline.Vox;

/// <summary>Reads VOX files. Every length is checked against the bytes that are really there before anything is allocated.</summary>
public static class VoxReader
{
    /// <exception cref="InvalidDataException">The bytes are no whole VOX file.</exception>
    public static VoxFile Read(ReadOnlySpan<byte> bytes)
    {
        if (!bytes.StartsWith(VoxFormat.Magic))
            throw Bad("it does not begin with \"VOX \"");
        // Steps over the magic and the number behind it, 8 bytes together; the number is not
        // looked at.
        Take(ref bytes, VoxFormat.Magic.Length + VoxFormat.Field);
        if (!TakeChunk(ref bytes, out _, out var chunks).SequenceEqual(VoxFormat.Main))
            throw Bad("its main chunk is missing");

        // The span is passed by value, so this search leaves the chunks here untouched for the
        // loop below.
        var palette = FindPalette(chunks);
        List<VoxModel> models = [];
        Vector3? size = null;
        while (!chunks.IsEmpty)
        {
            var name = TakeChunk(ref chunks, out var content, out _);
            if (name.SequenceEqual(VoxFormat.Size))
            {
                // Arguments are evaluated from left to right, so the sides are taken as X, Y, Z.
                size = new Vector3(TakeSide(ref content), TakeSide(ref content), TakeSide(ref content));
            }
            else if (name.SequenceEqual(VoxFormat.Voxels))
            {
                models.Add(new VoxModel(size ?? throw Bad("a model has no size"), ReadVoxels(content, palette)));
                // A size serves one model. Without this reset, a second voxel chunk that lacks its
                // own size would silently inherit the last one.
                size = null;
            }
        }
        return new VoxFile(models);
    }

    // The palette comes after the models that use it.
    static Vector4[] FindPalette(ReadOnlySpan<byte> chunks)
    {
        var palette = new Vector4[VoxFormat.PaletteEntries];
        while (!chunks.IsEmpty)
        {
            if (!TakeChunk(ref chunks, out var content, out _).SequenceEqual(VoxFormat.Palette))
                continue;
            for (var entry = 0; entry < palette.Length; entry++)
            {
                // A palette chunk shorter than 1024 bytes makes Take throw here.
                var color = Take(ref content, VoxFormat.Field);
                palette[entry] = new Vector4(color[0], color[1], color[2], color[3]);
            }
            return palette;
        }
        // Reached only when no palette chunk was found.
        for (var entry = 0; entry < palette.Length; entry++)
            palette[entry] = VoxFormat.DefaultColor(entry);
        return palette;
    }

    static VoxModel.Cell[] ReadVoxels(ReadOnlySpan<byte> content, Vector4[] palette)
    {
        var count = TakeInt(ref content);
        // Dividing the length keeps a huge count from overflowing, as count times 4 could. With 12
        // bytes left, a count of 3 passes and 4 throws.
        if (count < 0 || count > content.Length / VoxFormat.Field)
            throw Bad($"a model claims {count} voxels that it does not hold");
        var cells = new VoxModel.Cell[count];
        for (var i = 0; i < count; i++)
        {
            var voxel = content.Slice(i * VoxFormat.Field, VoxFormat.Field);
            // Colour numbers start at 1: number 1 picks entry 0. Number 0 wraps round to entry
            // 255, so the index stays inside the palette.
            cells[i] = new(new Vector3(voxel[0], voxel[1], voxel[2]), palette[(byte)(voxel[3] - 1)]);
        }
        return cells;
    }

    /// <summary>Takes a whole chunk off the front and returns its name.</summary>
    static ReadOnlySpan<byte> TakeChunk(scoped ref ReadOnlySpan<byte> bytes, out ReadOnlySpan<byte> content, out ReadOnlySpan<byte> children)
    {
        var name = Take(ref bytes, VoxFormat.Field);
        // Both lengths stand before the content, and the content's length comes first.
        var (contentLength, childrenLength) = (TakeInt(ref bytes), TakeInt(ref bytes));
        content = Take(ref bytes, contentLength);
        children = Take(ref bytes, childrenLength);
        return name;
    }

    /// <summary>
    /// Accepts 0 to 256, both included.
    /// </summary>
    static int TakeSide(ref ReadOnlySpan<byte> bytes) =>
        TakeInt(ref bytes) is var side && side is >= 0 and <= VoxFormat.LongestSide ? side : throw Bad($"a model is {side} voxels long");

    static int TakeInt(ref ReadOnlySpan<byte> bytes) => BinaryPrimitives.ReadInt32LittleEndian(Take(ref bytes, VoxFormat.Field));

    /// <summary>
    /// The result is a slice of the same memory, not a copy.
    /// </summary>
    static ReadOnlySpan<byte> Take(scoped ref ReadOnlySpan<byte> bytes, int count)
    {
        if (count < 0 || count > bytes.Length)
            throw Bad("it ends in the middle of a chunk");
        var taken = bytes[..count];
        bytes = bytes[count..];
        return taken;
    }

    static InvalidDataException Bad(string reason) => new($"This is no valid VOX file: {reason}.");
}

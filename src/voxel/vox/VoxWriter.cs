/*
 * Encodes grids as VOX bytes that VoxReader can read back. The models go into a buffer first,
 * because the main chunk's header needs their total length and the shared palette is complete only
 * after the last model. WriteModel adds its colours to that palette through NumberOf, and Write
 * then puts the palette behind the models and the file's header in front.
 */
namespace Shatterline.Vox;

/// <summary>Writes grids as the models of one VOX file, with their axes as they are.</summary>
public static class VoxWriter
{
    const int Version = 150;

    public static byte[] Write(params ReadOnlySpan<VoxelData> models)
    {
        List<uint> palette = [];
        using var chunks = new MemoryStream();
        using var writer = new BinaryWriter(chunks);
        foreach (var model in models)
            WriteModel(writer, model, palette);
        WriteHeader(writer, VoxFormat.Palette, VoxFormat.PaletteEntries * VoxFormat.Field);
        // Entries past the last colour are written as 0, so the chunk always has its full 256
        // entries.
        for (var entry = 0; entry < VoxFormat.PaletteEntries; entry++)
            writer.Write(palette.ElementAtOrDefault(entry));

        using var file = new MemoryStream();
        using var outer = new BinaryWriter(file);
        outer.Write(VoxFormat.Magic);
        outer.Write(Version);
        // The main chunk has no content of its own; everything buffered counts as its children.
        WriteHeader(outer, VoxFormat.Main, 0, (int)chunks.Length);
        chunks.WriteTo(file);
        return file.ToArray();
    }

    static void WriteModel(BinaryWriter writer, VoxelData model, List<uint> palette)
    {
        var size = model.length;
        // A side of 256 has 255 as its highest coordinate, the most that a byte holds.
        ArgumentOutOfRangeException.ThrowIfGreaterThan(Math.Max(size.X, Math.Max(size.Y, size.Z)), VoxFormat.LongestSide);
        WriteHeader(writer, VoxFormat.Size, 3 * VoxFormat.Field);
        writer.Write(size.X);
        writer.Write(size.Y);
        writer.Write(size.Z);

        var count = model.GetActiveVoxelCount();
        // Maps the grid's own colour indices to numbers in the file's palette. Each entry of the
        // grid's palette takes part, even if no voxel uses it.
        var numbers = Array.ConvertAll(model.palette, color => NumberOf(color.Pack(), palette));
        // One field more than there are voxels, for the count itself: 3 voxels make 16 bytes.
        WriteHeader(writer, VoxFormat.Voxels, (count + 1) * VoxFormat.Field);
        writer.Write(count);
        for (var i = 0; i < model.voxels.Length; i++)
        {
            if (model.voxels[i].active == 0)
                continue;
            var (x, y, z) = size.CellAt(i);
            writer.Write([(byte)x, (byte)y, (byte)z, numbers[model.voxels[i].color]]);
        }
    }

    // Voxels count their colours from 1.
    static byte NumberOf(uint color, List<uint> palette)
    {
        if (!palette.Contains(color))
            palette.Add(color);
        // Equal colours share a number. The 255th colour gets 255; one more would need 256, and
        // the checked cast throws instead of wrapping to 0.
        return checked((byte)(palette.IndexOf(color) + 1));
    }

    static void WriteHeader(BinaryWriter writer, ReadOnlySpan<byte> name, int contentLength, int childrenLength = 0)
    {
        writer.Write(name);
        writer.Write(contentLength);
        writer.Write(childrenLength);
    }
}

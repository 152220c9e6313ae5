using System.Reflection.PortableExecutable;

namespace Vandrel.Content.Interface;

/// <summary>Reads a font file out of the embedded font package without loading that as code.</summary>
internal static class FontPackage
{
    private const int KnownVersion = 2;

    /// <summary>The package's only resource is an index of (path, offset, size) followed by the uncompressed files.</summary>
    public static byte[] Extract(string fileName)
    {
        using var pack = new PEReader(typeof(FontPackage).Assembly.GetManifestResourceStream("InterPack")!);
        var resources = pack.GetSectionData(pack.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress);
        using var reader = new BinaryReader(new MemoryStream([.. resources.GetContent()]));
        _ = reader.ReadInt32(); // the length of the resource
        int filesStart = 8 + reader.ReadInt32(), version = reader.ReadInt32();
        for (int left = version == KnownVersion ? reader.ReadInt32() : 0; left > 0; left--)
        {
            var (path, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (!path.EndsWith(fileName)) continue;
            reader.BaseStream.Position = filesStart + offset;
            return reader.ReadBytes(size);
        }
        throw new InvalidDataException($"{fileName} is not in the font package; has its version changed?");
    }
}

using System.Reflection;

namespace Vorn.Engine;

/// <summary>Reads font files out of the typeface package, whose assembly is embedded in ours.</summary>
static class TypefaceArchive
{
    static readonly Assembly Package = LoadPackage();

    /// <summary>The archive is an index of paths, offsets and sizes, followed by the files themselves.</summary>
    public static byte[] Read(string fileName)
    {
        using var archive = Open(Package, "!AvaloniaResources");
        var filesStart = sizeof(int) + archive.ReadInt32();
        _ = archive.ReadInt32(); // The index's version.
        for (var entries = archive.ReadInt32(); entries > 0; entries--)
        {
            var (path, offset, size) = (archive.ReadString(), archive.ReadInt32(), archive.ReadInt32());
            if (Path.GetFileName(path) != fileName)
                continue;

            archive.BaseStream.Position = filesStart + offset;
            return archive.ReadBytes(size);
        }

        throw new FileNotFoundException($"The typeface package holds no {fileName}.");
    }

    static Assembly LoadPackage()
    {
        using var image = Open(typeof(TypefaceArchive).Assembly, "typefaces");
        return Assembly.Load(image.ReadBytes((int)image.BaseStream.Length));
    }

    static BinaryReader Open(Assembly assembly, string resource) =>
        new(assembly.GetManifestResourceStream(resource) ?? throw new FileNotFoundException($"No resource {resource}."));
}

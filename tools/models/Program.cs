using Triptych.Content;

// Writes the VOX files of the demonstrations. From the repository's root: dotnet run --project tools/models
const string Folder = "src/content/voxel/files";

if (!Directory.Exists(Path.GetDirectoryName(Folder)))
{
    Console.Error.WriteLine("Run this from the repository's root.");
    return 1;
}

foreach (var (path, bytes) in DemoModels.Files())
{
    var file = Path.Combine(Folder, path);
    Directory.CreateDirectory(Path.GetDirectoryName(file)!);
    File.WriteAllBytes(file, bytes);
    Console.WriteLine($"{file}: {bytes.Length} bytes");
}
return 0;

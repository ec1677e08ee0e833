// Draws assets/art. The files are checked in, so building the game never needs this tool.
//
//   dotnet run --project tools/Artwork -- [PREFIX] [SHEET.png]
//
// Draws the pictures whose names start with PREFIX (all without one), writes the other files under that prefix,
// and, if asked, a contact sheet of the pictures.
using Zorvan.Artwork;

var prefix = args.ElementAtOrDefault(0) ?? "";
List<T> All<T>() => [.. typeof(Drawing).Assembly.GetTypes()
    .Where(type => type.IsClass && type.IsAssignableTo(typeof(T)))
    .Select(type => (T)Activator.CreateInstance(type)!)];

var drawn = All<IDrawingSet>()
    .SelectMany(set => set.Drawings)
    .Where(drawing => drawing.Name.StartsWith(prefix, StringComparison.Ordinal))
    .AsParallel().AsOrdered()
    .Select(drawing => (drawing.Name, Svg: drawing.ToSvg()))
    .ToList();
var written = All<IFileSet>()
    .SelectMany(set => set.Files)
    .Where(file => file.Name.StartsWith(prefix, StringComparison.Ordinal))
    .Select(file => (file.Name, Text: file.Write()))
    .ToList();

foreach (var (name, text) in drawn.Select(drawing => (drawing.Name + ".svg", drawing.Svg)).Concat(written))
{
    var file = Path.Combine(Folders.Assets, "art", name);
    Directory.CreateDirectory(Path.GetDirectoryName(file)!);
    File.WriteAllText(file, text);
}

if (args is [_, var sheet])
{
    ContactSheet.Write(sheet, drawn);
}

Console.WriteLine($"Drew {drawn.Count} pictures and wrote {written.Count} other files.");

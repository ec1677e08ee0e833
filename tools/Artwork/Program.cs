// Draws assets/art. The files are checked in, so building the game never needs this tool.
//
//   dotnet run --project tools/Artwork -- [PREFIX] [SHEET.png]
//
// Draws the pictures whose names start with PREFIX (all without one) and, if asked, a contact sheet of them.
using Zorvan.Artwork;

var prefix = args.ElementAtOrDefault(0) ?? "";
var drawn = typeof(Drawing).Assembly.GetTypes()
    .Where(type => type.IsClass && type.IsAssignableTo(typeof(IDrawingSet)))
    .SelectMany(type => ((IDrawingSet)Activator.CreateInstance(type)!).Drawings)
    .Where(drawing => drawing.Name.StartsWith(prefix, StringComparison.Ordinal))
    .AsParallel().AsOrdered()
    .Select(drawing => (drawing.Name, Svg: drawing.ToSvg()))
    .ToList();

foreach (var (name, svg) in drawn)
{
    var file = Path.Combine(Folders.Assets, "art", name + ".svg");
    Directory.CreateDirectory(Path.GetDirectoryName(file)!);
    File.WriteAllText(file, svg);
}

if (args is [_, var sheet])
{
    ContactSheet.Write(sheet, drawn);
}

Console.WriteLine($"Drew {drawn.Count} pictures.");

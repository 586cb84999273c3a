// Plays the real game in its real window and prints what it costs. An argument sets the number of scene changes at the end.
using SeasideSoup.Benchmark;
using SeasideSoup.Desktop;

var report = Console.Out;
Console.SetOut(TextWriter.Null);

var data = Directory.CreateTempSubdirectory("seaside-soup-");
try
{
    using var game = new DesktopGame(new Launch(data.FullName, DirectStart: null));
    new Tour(new Player(game), report).Run(sceneChanges: args is [var count] ? int.Parse(count) : 100);
}
finally
{
    data.Delete(recursive: true);
}

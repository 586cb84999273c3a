/*
 * Runs one of four commands, chosen by the first argument, and hands it the remaining arguments as
 * names. The exit code is 0 on success, 1 for a failed check or a SoundException, and 2 when no
 * command matches.
 */
using SeasideSoup.Sound;

try
{
    switch (args)
    {
        case ["music", .. var names]:
            Library.Make(Library.MusicFolder, quality: 3, Music.Recipes(), names);
            return 0;
        case ["effects", .. var names]:
            Library.Make(Library.EffectFolder, quality: 5, Effects.Recipes(), names);
            return 0;
        case ["voices", .. var names]:
            Library.Make(Library.VoiceFolder, quality: 1, Voices.Recipes(), names);
            return 0;
        case ["check", .. var names]:
            return Check.Run(names) ? 0 : 1;
        default:
            Console.Error.WriteLine("Usage: dotnet run --project tools/SeasideSoup.Sound -- music|effects|voices|check [names…]");
            return 2;
    }
}
catch (Exception error) when ((error.InnerException ?? error) is SoundException cause)
{
    // The filter also finds a SoundException wrapped one level deep; other faults stay uncaught.
    Console.Error.WriteLine(cause.Message);
    return 1;
}

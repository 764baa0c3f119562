/*
 * Plays tours in child processes, one for each pairing of tour, window shape and language, and
 * reports how many failed. ShotsCommand checks the languages, lists the runs and starts the tools
 * again with the tour command; TourCommand plays that one tour and turns an exception into exit
 * code 1. Both rely on the same order of arguments: name, shape, language, folder.
 */
using System.CommandLine;

namespace Tolvane.Tools;

sealed class ShotsCommand : Command
{
    /// <summary>
    /// The enum's metadata member is not offered, so "all" skips it and naming it is refused.
    /// </summary>
    static readonly Language[] AllLanguages = [.. Enum.GetValues<Language>().Where(language => language != Language.metadata)];

    public ShotsCommand() : base("shots", "Play the tours and write a PNG of every screen")
    {
        Argument<string> folder = new("DIR");
        Argument<string?> filter = new("filter") { Description = "Part of a tour's name", Arity = ArgumentArity.ZeroOrOne };
        Option<string> languages = new("--lang")
        {
            Description = "Languages such as deDE,arSA, or all",
            DefaultValueFactory = _ => nameof(Language.enUS),
        };
        Add(folder);
        Add(filter);
        Add(languages);
        SetAction(given => Run(given.GetRequiredValue(folder), given.GetValue(filter), given.GetRequiredValue(languages)));
    }

    static int Run(string folder, string? filter, string languageList)
    {
        string[] known = [.. AllLanguages.Select(language => language.ToString())];
        string[] languages = languageList == "all" ? known : languageList.Split(',');
        // Names must match exactly, so "dede", or the blank in "deDE, arSA", ends the command with
        // 2 before a tour is played.
        if (languages.Except(known).Any())
        {
            Console.Error.WriteLine($"--lang takes all, or some of: {string.Join(',', known)}");
            return 2;
        }

        // The query is deferred: tours are created only as the parallel run below reads it. A tour
        // of two shapes in two languages gives four processes.
        var takes =
            from tour in Discovery.Matching<Tour>("Tour", filter)
            from shape in tour.Create().Shapes
            from language in languages
            select ChildProcess.Tools("tour", tour.Name, shape.ToString(), language, folder);

        // Software GL is threaded itself, so a few at a time already fill the machine.
        Directory.CreateDirectory(folder);
        // Half the processors, from 1 to 4: 6 processors run three at a time, 16 run four.
        var succeeded = takes.AsParallel()
            .WithDegreeOfParallelism(Math.Clamp(Environment.ProcessorCount / 2, 1, 4))
            .Select(ChildProcess.Run)
            .ToList();
        if (succeeded.Contains(false)) Console.Error.WriteLine($"{succeeded.Count(ok => !ok)} of {succeeded.Count} runs failed.");
        // No runs at all also count as failure, so a filter that matches nothing gives 1.
        return succeeded.Count > 0 && !succeeded.Contains(false) ? 0 : 1;
    }
}

/// <summary>What <see cref="ShotsCommand"/> runs in each of its processes.</summary>
sealed class TourCommand : Command
{
    public TourCommand() : base("tour", "Play one tour in this process")
    {
        Argument<string> name = new("NAME"), shape = new("WxH"), folder = new("DIR");
        Argument<Language> language = new("LANGUAGE");
        Hidden = true;
        Add(name);
        Add(shape);
        Add(language);
        Add(folder);
        SetAction(given => Run(
            given.GetRequiredValue(name), WindowSize.Parse(given.GetRequiredValue(shape))!.Value,
            given.GetValue(language), given.GetRequiredValue(folder)));
    }

    static int Run(string name, WindowSize shape, Language language, string folder)
    {
        // The language goes into the name for others than enUS, as in deDE-1280x720, so that
        // parallel runs into one folder do not overwrite each other.
        string variant = language == Language.enUS ? $"{shape}" : $"{language}-{shape}";
        try
        {
            Discovery.Create<Tour>("Tour", name)
                .Take(shape, language, picture => Path.Combine(folder, $"{name}-{picture}-{variant}.png"));
            return 0;
        }
        catch (Exception failure)
        {
            Console.WriteLine($"The tour {name} failed at {variant}: {failure}");
            return 1;
        }
    }
}

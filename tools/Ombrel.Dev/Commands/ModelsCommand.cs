/*
 * Draws the chosen models on numbered PNG sheets. Run picks and loads the models before it opens
 * the window, so a name without a match or a malformed model file ends the command before anything
 * is written. One window then serves all pages, while each page has its own Runtime, which
 * ModelSheet.Stage fills and the window captures. Failures are printed to the error stream and
 * give exit code 1.
 */
using System.CommandLine;
using Ombrel.Desktop;

namespace Ombrel.Dev;

public sealed class ModelsCommand : IDevCommand
{
    public Command Describe()
    {
        var folder = new Argument<DirectoryInfo>("folder") { Description = "Where the sheets are written." };
        var names = new Argument<string[]>("names")
        {
            Description = "Beginnings of model names, or whole file names such as pets.yaml. All models without.",
            Arity = ArgumentArity.ZeroOrMore,
        };
        var clip = new Option<string?>("--clip")
        {
            Description = "Shows three moments of this clip instead of three sides.",
        };
        var command = new Command("models", "Draws contact sheets of models, close up and at their size in a fight.")
        {
            folder,
            names,
            clip,
        };
        command.SetAction(given =>
            Run(given.GetRequiredValue(folder), given.GetValue(names) ?? [], given.GetValue(clip))
        );
        return command;
    }

    static int Run(DirectoryInfo folder, string[] wanted, string? clip)
    {
        try
        {
            var library = ModelLibrary.Packaged;
            // OfType drops the nulls that stand for unfinished models, and the last filter drops
            // those with nothing to draw. ToList makes the loading happen here and not page by
            // page.
            var assets = library
                .Names.Where(name =>
                    wanted.Length == 0 || wanted.Any(w => name.StartsWith(w) || library.FileOf(name) == w)
                )
                .Select(library.GetUnlessUnfinished)
                .OfType<ModelAsset>()
                .Where(asset => asset.Triangles > 0 || asset.HasTrail)
                .ToList();
            if (assets.Count == 0)
                return Fail("No model has such a name.");
            using var window = GameWindow.Open((int)Screen.Width);
            if (window is null)
                return Fail("There is no display to draw on.");

            window.SmoothsWorld = true;
            folder.Create();
            // 16 models make pages of 7, 7 and 2, written as models-1.png to models-3.png.
            foreach (var (index, page) in assets.Chunk(ModelSheet.Rows).Index())
            {
                // Disposed at the end of each turn, after the capture, so that no model of this
                // page stands on the next.
                using var runtime = new Runtime(new Platform());
                ModelSheet.Stage(page, clip);
                var file = Path.Combine(folder.FullName, $"models-{index + 1}.png");
                window.Capture(file);
                Console.WriteLine($"{file}: {string.Join(' ', page.Select(asset => asset.Name))}");
            }
            return 0;
        }
        catch (FormatException fault)
        {
            return Fail(fault.Message);
        }
    }

    static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}

/*
 * Runs tours that photograph the game's screens in a window and writes the pictures, with contact
 * sheets, to a folder. The command's action checks the size and the comparison folder first and
 * answers 2 when either is wrong. Run then opens the window, sets the shared pilot options and
 * hands one Album to the chosen tours in turn. The album gathers files and faults, from which the
 * sheets, the optional comparison and the exit code are made.
 */
using System.CommandLine;
using Ombrel.Desktop;

namespace Ombrel.Dev;

public sealed class ShotsCommand : IDevCommand
{
    const int ShotWidth = 540; // pixels

    /// <summary>The window keeps at least this much room on either side.</summary>
    const int MinimumSide = 225; // pixels

    /// <summary>Shots on one contact sheet, in two rows; more would be too small to judge.</summary>
    const int ShotsPerSheet = 10;

    public Command Describe()
    {
        var folder = new Argument<DirectoryInfo>("folder") { Description = "Where the pictures are written." };
        var language = new Option<Enums.LanguageType>("--language")
        {
            DefaultValueFactory = _ => Enums.LanguageType.English,
        };
        var only = new Option<string[]>("--only")
        {
            Description = "Beginnings of the names of the tours to take, such as Shop for ShopShots.",
            AllowMultipleArgumentsPerToken = true,
        };
        var size = new Option<string?>("--size")
        {
            Description =
                $"The window's width and height in pixels, such as 1280x720; {ShotWidth} wide in the canvas's shape without it.",
        };
        var rough = new Option<bool>("--rough")
        {
            Description = "Draws the world at its own pixels, as the game does where there is no graphics card.",
        };
        var against = new Option<DirectoryInfo?>("--against")
        {
            Description = "A folder of an earlier run's pictures: lists those that have changed since, most first.",
        };
        var command = new Command("shots", "Plays to every screen and takes its picture.")
        {
            folder,
            language,
            only,
            size,
            rough,
            against,
        };
        command.SetAction(given =>
        {
            if (!TryReadSize(given.GetValue(size), out var window))
            {
                Console.Error.WriteLine("A size is a width and a height in pixels, such as 1280x720.");
                return 2;
            }
            // A folder that is not there would have nothing differ from it.
            if (given.GetValue(against) is { Exists: false } missing)
            {
                Console.Error.WriteLine($"There are no earlier pictures in {missing.FullName}.");
                return 2;
            }
            return Run(
                given.GetRequiredValue(folder),
                given.GetValue(language),
                given.GetValue(only) ?? [],
                window,
                smooth: !given.GetValue(rough),
                given.GetValue(against)
            );
        });
        return command;
    }

    /// <summary>Reads "1280x720"; nothing given is the default window.</summary>
    static bool TryReadSize(string? text, out (int Width, int Height)? size)
    {
        size = null;
        if (text is null)
            return true;
        var parts = text.Split('x', 'X');
        // Exactly two parts must come out, both whole numbers of at least MinimumSide: 1280x720
        // gives (1280, 720), while 1280, 1280x720x2 and 224x720 are refused. The size is still
        // null then, so a caller must go by the result to tell a refusal from no size given.
        if (
            parts is not [var width, var height]
            || !int.TryParse(width, out var w)
            || !int.TryParse(height, out var h)
            || w < MinimumSide
            || h < MinimumSide
        )
            return false;
        size = (w, h);
        return true;
    }

    static int Run(
        DirectoryInfo folder,
        Enums.LanguageType language,
        string[] only,
        (int Width, int Height)? size,
        bool smooth,
        DirectoryInfo? against
    )
    {
        using var window = GameWindow.Open(size?.Width ?? ShotWidth, size?.Height);
        if (window is null)
        {
            Console.Error.WriteLine("There is no display to draw on.");
            return 1;
        }
        folder.Create();
        window.SmoothsWorld = smooth;
        // The tours receive the album alone, so language and fonts are set through this static
        // default before the first one runs. The window has to be open by then, since it lends the
        // fonts.
        PilotOptions.Default = new PilotOptions
        {
            Locale = LocaleOf(language),
            OnLaunch = window.LendFonts,
            LevelSuitsStage = true,
        };

        var album = new Album(window, folder);
        foreach (var tour in Implementations.Of<IShots>(only))
            Take(tour, album);
        // With a filter, the tours left out would make their pictures look missing, so absence
        // counts as a fault in a full run alone.
        if (only is [])
            album.Faults.AddRange(album.Missing.Select(name => $"{name}: no tour took this picture"));

        // Chunk keeps a shorter last page: 23 pictures give sheets of 10, 10 and 3, named
        // contact-sheet-1 to contact-sheet-3 because the index starts at 0.
        foreach (var (index, page) in album.Files.Chunk(ShotsPerSheet).Index())
        {
            string sheet = Path.Combine(folder.FullName, $"contact-sheet-{index + 1}.png");
            ContactSheet.Write(page, columns: ShotsPerSheet / 2, sheet);
            Console.WriteLine($"{sheet}: {string.Join(' ', page.Select(Path.GetFileNameWithoutExtension))}");
        }
        if (against is not null)
        {
            var changes = PictureDiff.Against(album.Files, against);
            changes.ForEach(change => Console.WriteLine($"{change.Name}: {change.Change}"));
            Console.WriteLine($"{changes.Count} of {album.Files.Count} pictures differ from {against.FullName}");
        }
        album.Faults.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"{album.Files.Count} pictures, {album.Faults.Count} faults");
        // Changed pictures do not affect the exit code. No pictures at all is a failure, as when
        // the given beginnings match no tour.
        return album.Files.Count > 0 && album.Faults.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// Turns a tour's exception into a fault, so that the remaining tours still run and pictures
    /// already in the album are kept, while the exit code becomes 1.
    /// </summary>
    static void Take(IShots tour, Album album)
    {
        try
        {
            tour.Take(album);
        }
        catch (Exception failure)
        {
            album.Faults.Add($"{tour.GetType().Name} broke off: {failure}");
        }
    }

    /// <summary>
    /// Languages without an arm of their own, English among them, get en-US.
    /// </summary>
    static string LocaleOf(Enums.LanguageType language) =>
        language switch
        {
            Enums.LanguageType.Chinese => "zh-CN",
            Enums.LanguageType.TraditionalChinese => "zh-TW",
            Enums.LanguageType.Korean => "ko-KR",
            Enums.LanguageType.Vietnamese => "vi-VN",
            _ => "en-US",
        };
}

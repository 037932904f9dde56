/*
 * Runs the content check, prints each finding and then their number, and returns 1 if there are
 * any, so that a calling script can stop on it.
 */
using System.CommandLine;

namespace Ombrel.Dev;

public sealed class CheckCommand : IDevCommand
{
    public Command Describe()
    {
        var command = new Command("check", "Follows every reference between tables, texts, art and templates.");
        command.SetAction(_ =>
        {
            var findings = ContentCheck.Run(ContentCheck.ReadSources);
            foreach (var finding in findings)
                Console.WriteLine(finding);

            var errors = findings.Count;
            Console.WriteLine($"Content checked: {errors} errors.");
            return errors == 0 ? 0 : 1;
        });
        return command;
    }
}

/*
 * Adds each IDevCommand to one root command and returns the invoked command's result.
 */
using System.CommandLine;
using Ombrel.Dev;

var root = new RootCommand("The tools of Ombrel's developers.");
foreach (var command in Implementations.Of<IDevCommand>())
    root.Add(command.Describe());
return root.Parse(args).Invoke();

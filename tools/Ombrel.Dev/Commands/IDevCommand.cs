using System.CommandLine;

namespace Ombrel.Dev;

/// <summary>One verb of ./dev. Writing the class is enough: the program finds it.</summary>
public interface IDevCommand
{
    Command Describe();
}

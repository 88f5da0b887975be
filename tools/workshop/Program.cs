/*
 * Runs the workshop's command line: the root command parses the arguments, the chosen subcommand
 * does the work, and its result becomes the exit code.
 */
using System.CommandLine;
using Engine.Content;
using Workshop;

var workshop = new RootCommand("Checks, previews, plays and measures the game without a window.")
{
    new CheckCommand(),
    new SoundsCommand(),
    new PreviewCommand(),
    new ScreensCommand(),
    new PlayCommand(),
    new RatesCommand(),
    new MonkeyCommand(),
    new BenchCommand(),
    new EmptyWindowCommand(),
    new SiegeWindowCommand(),
    new SaveStormCommand(),
    new WindowCommand(),
    new IconsCommand(),
    new PackageCommand(),
};

try
{
    // The library's own exception handler is off so that failures reach the catch below, which
    // prints the expected kinds as one message and returns 1.
    return workshop.Parse(args).Invoke(new InvocationConfiguration
    {
        EnableDefaultExceptionHandler = false,
        ProcessTerminationTimeout = null,
    });
}
catch (Exception exception)
    when (exception is ContentException or PlayException or IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}

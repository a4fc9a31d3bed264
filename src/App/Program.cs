/*
 * Parses the options, runs the game and sets the exit code: 2 for a bad command line, 0 for help,
 * 1 for an escaped exception, otherwise the result of GameApp.Run.
 */
using CoreIsles.Engine.Core;

namespace CoreIsles.App;

public static class Program
{
    public static int Main(string[] args)
    {
        if (!AppOptions.TryParse(args, out var options, out var server, out var error))
        {
            if (error.Length > 0) Console.Error.WriteLine(error);
            Console.Error.WriteLine(AppOptions.Usage);
            return error.Length > 0 ? 2 : 0;
        }
        try
        {
            return GameApp.Run(options, server);
        }
        catch (Exception e)
        {
            Log.Exception(e, "unhandled");
            return 1;
        }
    }
}

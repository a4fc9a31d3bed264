namespace CoreIsles.Server.Host;

public static class Program
{
    public static int Main(string[] args)
    {
        if (!HostSettings.TryRead(args, out var settings, out var error))
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(HostSettings.Usage);
            return 2;
        }
        HostedServer.Build(settings, args).Run();
        return 0;
    }
}

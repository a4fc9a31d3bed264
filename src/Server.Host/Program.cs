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
        // Each request runs its storage work on a pool thread; start with enough of them for a crowd.
        ThreadPool.GetMinThreads(out var workers, out var io);
        ThreadPool.SetMinThreads(Math.Max(workers, 64), io);
        HostedServer.Build(settings, args).Run();
        return 0;
    }
}

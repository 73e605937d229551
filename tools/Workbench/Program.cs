namespace Tessivar.Workbench;

/// <summary>The developers' tool: content check, pictures, scripted play and benchmark.</summary>
internal static class Program
{
    private const int UsageError = 2;

    private static int Main(string[] args)
    {
        NativeHeap.HandBackWhatIsFreed();
        var commands = Discovery.All<Command>().ToList();
        try
        {
            var command = commands.Find(candidate => candidate.Name == args.FirstOrDefault())
                ?? throw new UsageException(args.Length == 0 ? "No command was given." : $"There is no command \"{args[0]}\".");
            return command.Run(new(args.Skip(1))) ? 0 : 1;
        }
        catch (UsageException problem)
        {
            Console.Error.WriteLine(problem.Message);
            commands.ForEach(command => Console.Error.WriteLine($"  {command.Name} {command.Usage}"));
            return UsageError;
        }
        catch (Exception failure) when (failure is ContentException or ScenarioFailure or IOException)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }
}

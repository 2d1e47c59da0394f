/*
 * Runs the scenarios named on the command line and prints one result line for each.
 */
using Crownmarch.Bench;

var chosen = args is ["all"] ? Scenarios.All : [.. args.SelectMany(name => Scenarios.All.Where(scenario => scenario.Name == name))];
if (chosen.Length == 0 || chosen.Length < args.Length)
{
    Console.Error.WriteLine($"Name one or more scenarios, or \"all\": {string.Join(", ", Scenarios.All.Select(scenario => scenario.Name))}.");
    return 2;
}

// Report is tried first, then Measure; a scenario with neither is timed by FrameCost.Of.
foreach (var scenario in chosen) Console.WriteLine($"{scenario.Name} {scenario.Report?.Invoke() ?? (scenario.Measure?.Invoke(scenario.Start()) ?? FrameCost.Of(scenario)).ToString()}");
return 0;

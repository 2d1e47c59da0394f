/*
 * Reads the command line, loads each folder as a Build and hands them all to Match.Run. Everything
 * is checked before any frame runs: the words first, then whether each folder loads, then whether
 * each build has the scenario. A failed check goes through Refuse and ends with code 2; a finished
 * match ends with 0.
 */
using Crownmarch.Paired;

const string Usage = """
    Times two or more builds of the bench in one process, taking turns, and reports each against the first.
    usage: dotnet run -c Release --project bench/paired -- SCENARIO FOLDER FOLDER [FOLDER...] [OPTIONS]
      FOLDER           a folder that the bench was built into, as by: dotnet build bench -c Release -o FOLDER
      --frames N       frames timed for each build; the scenario's own number unless given
      --turn N         frames that a build runs before the next takes its turn; 30 unless given
      --warm-up S      seconds of play that warm each build up before the timing; 5 unless given
      --poses FOLDER   writes there each build's poses after the timed frames, a line an object, as A.txt, B.txt...
    """;

string? scenario = null;
var folders = new List<string>();
int? frames = null;
int turn = 30;
double warmUp = 5;
string? listings = null;
for (int i = 0; i < args.Length; i++)
{
    string word = args[i];
    // Null after the last word, which the options below refuse as a missing value. An option that
    // uses the value also advances i, so that it is not read again as a scenario or folder.
    string? value = i + 1 < args.Length ? args[i + 1] : null;
    switch (word)
    {
        case "--frames" or "--turn":
            if (!int.TryParse(value, out int count) || count <= 0) return Refuse($"{word} wants a whole number above zero.");
            if (word == "--frames") frames = count;
            else turn = count;
            i++;
            break;
        case "--warm-up":
            if (!double.TryParse(value, out warmUp) || warmUp < 0) return Refuse($"{word} wants a number of seconds.");
            i++;
            break;
        case "--poses":
            if (value is null) return Refuse($"{word} wants a folder.");
            listings = value;
            i++;
            break;
        case "-h" or "--help":
            return Refuse(null);
        // Stands before the two cases for plain words, so a mistyped option is refused rather than
        // taken as the scenario or a folder.
        case var _ when word.StartsWith('-'):
            return Refuse($"{word} is no option.");
        case var _ when scenario is null:
            scenario = word;
            break;
        default:
            folders.Add(word);
            break;
    }
}

// With no arguments at all, the usage is shown without a complaint.
if (scenario is null || folders.Count < 2) return Refuse(args.Length == 0 ? null : "Name a scenario and two or more folders.");

List<Build> builds;
try
{
    // Labels follow the order given, A then B, and A is the one the others are compared with. A
    // folder may be given twice, as each Load makes a separate Build.
    builds = [.. folders.Select((folder, index) => Build.Load(folder, ((char)('A' + index)).ToString()))];
}
catch (ArgumentException fault)
{
    return Refuse(fault.Message);
}

// One build without the scenario stops the whole run, since the builds must play the same one.
var lacking = builds.FirstOrDefault(build => !build.FrameScenarios.Contains(scenario));
if (lacking is not null)
    return Refuse($"{lacking.Folder} has no scenario \"{scenario}\" that times frames; it has {string.Join(", ", lacking.FrameScenarios)}.");

Match.Run(builds, scenario, new Settings(frames, turn, TimeSpan.FromSeconds(warmUp), listings));
return 0;

// Help comes here too, with a null reason, so it also prints to the error stream and returns 2.
int Refuse(string? reason)
{
    if (reason is not null) Console.Error.WriteLine($"paired: {reason}");
    Console.Error.WriteLine(Usage);
    return 2;
}

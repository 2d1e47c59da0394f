using System.Reflection;
using System.Runtime.Loader;
using System.Security.Cryptography;

namespace Crownmarch.Paired;

/// <summary>
/// One build of the bench, loaded from its folder into a context of its own that takes every assembly and native library from
/// that folder, so that two builds of the same assemblies keep their statics apart. Only the runtime's own assemblies are shared.
/// </summary>
sealed class Build
{
    const string BenchFile = "Crownmarch.Bench.dll";
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    readonly object[] scenarios;

    Build(string folder, string label)
    {
        Folder = folder;
        Label = label;
        var bench = new FolderContext(Path.Combine(folder, BenchFile), label).LoadFromAssemblyPath(Path.Combine(folder, BenchFile));
        var all = Required(bench.GetType("Crownmarch.Bench.Scenarios")?.GetField("All", Statics), "Scenarios.All");
        scenarios = [.. ((Array)all.GetValue(null)!).Cast<object>()];

        var frame = Required(bench.GetType("Crownmarch.Bench.FrameCost")?.GetMethod("Frame", Statics), "FrameCost.Frame");
        var engine = frame.GetParameters().Single().ParameterType;
        Step = (Action<object>)typeof(Build).GetMethod(nameof(Stepper), Statics)!.MakeGenericMethod(engine).Invoke(null, [frame])!;
    }

    public string Folder { get; }

    /// <summary>A digest of the folder's assemblies, alike for two copies of one build.</summary>
    public string Files => field ??= Digest(Folder);

    /// <summary>A letter that stands for the build in the report.</summary>
    public string Label { get; }

    /// <summary>Runs one frame of an engine of this build as the bench does, short of drawing.</summary>
    public Action<object> Step { get; }

    /// <summary>The names of the scenarios that measure frames, rather than something of their own.</summary>
    public IEnumerable<string> FrameScenarios =>
        scenarios.Where(scenario => Read(scenario, "Measure") is null && Read(scenario, "Report") is null).Select(scenario => (string)Read(scenario, "Name")!);

    public static Build Load(string folder, string label)
    {
        if (!File.Exists(Path.Combine(folder, BenchFile)))
            throw new ArgumentException($"{folder} holds no {BenchFile}; give a folder that the bench was built into.");
        try
        {
            return new Build(Path.GetFullPath(folder), label);
        }
        catch (Exception fault) when (fault is BadImageFormatException or FileLoadException or FileNotFoundException)
        {
            throw new ArgumentException($"The bench in {folder} cannot be loaded: {fault.Message}");
        }
    }

    /// <summary>The scenario of this name as this build has it, timed for its own number of frames unless another is given.</summary>
    public Course Course(string name, int? frames)
    {
        var scenario = scenarios.Single(scenario => (string)Read(scenario, "Name")! == name);
        return new((Func<object>)Read(scenario, "Start")!, (int)MathF.Round((float)Read(scenario, "LeadIn")! * 60),
            frames ?? (int)Read(scenario, "Frames")!);
    }

    T Required<T>(T? member, string name) where T : MemberInfo =>
        member ?? throw new ArgumentException($"The bench in {Folder} has no {name}, through which this harness runs it.");

    static string Digest(string folder)
    {
        using var digest = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (string file in Directory.GetFiles(folder, "*.dll").Order(StringComparer.Ordinal)) digest.AppendData(File.ReadAllBytes(file));
        return Convert.ToHexStringLower(digest.GetHashAndReset())[..12];
    }

    static object? Read(object scenario, string property) => scenario.GetType().GetProperty(property)!.GetValue(scenario);

    // The engine's type is this build's own, so the call is bound here, once, rather than looked up on every frame.
    static Action<object> Stepper<TEngine>(MethodInfo frame) where TEngine : class
    {
        var step = frame.CreateDelegate<Action<TEngine>>();
        return engine => step((TEngine)engine);
    }

    sealed class FolderContext(string benchPath, string label) : AssemblyLoadContext(label, isCollectible: false)
    {
        readonly AssemblyDependencyResolver resolver = new(benchPath);

        protected override Assembly? Load(AssemblyName name) =>
            resolver.ResolveAssemblyToPath(name) is { } path ? LoadFromAssemblyPath(path) : null;

        protected override IntPtr LoadUnmanagedDll(string name) =>
            resolver.ResolveUnmanagedDllToPath(name) is { } path ? LoadUnmanagedDllFromPath(path) : IntPtr.Zero;
    }
}

/// <summary>A scenario of one build: how to make its engine, its lead-in in frames, and how many frames it measures.</summary>
sealed record Course(Func<object> Start, int LeadIn, int Frames);

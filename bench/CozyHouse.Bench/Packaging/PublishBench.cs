using System.Diagnostics;
using System.Reflection;

namespace CozyHouse.Bench.Packaging;

/// <summary>
/// The README's publish command (<c>dotnet publish -c Release -r linux-x64</c>, framework-dependent)
/// for the program against the same command for a bare Raylib-cs program made on the spot, and a
/// check that the folder holds the program, the desktop entry and the icon.
/// </summary>
public static class PublishBench
{
    public static void Run(TextWriter output)
    {
        var repo = typeof(PublishBench).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(a => a.Key == "CozyHouseRepo").Value!;
        var root = Directory.CreateTempSubdirectory("cozyhouse-bench-publish-").FullName;
        try
        {
            // Published from a copy of the sources, so the build outputs the other benchmarks run from stay untouched.
            var copy = Path.Combine(root, "repo");
            Directory.CreateDirectory(copy);
            CopySources(repo, copy);
            var ours = Path.Combine(root, "ours");
            Publish(Path.Combine(copy, "src", "CozyHouse", "CozyHouse.csproj"), ours);
            var bareProject = Path.Combine(root, "bare");
            Directory.CreateDirectory(bareProject);
            File.WriteAllText(Path.Combine(bareProject, "Bare.csproj"), """
                <Project Sdk="Microsoft.NET.Sdk">
                  <PropertyGroup><OutputType>Exe</OutputType><TargetFramework>net10.0</TargetFramework></PropertyGroup>
                  <ItemGroup><PackageReference Include="Raylib-cs" Version="7.0.2" /></ItemGroup>
                </Project>
                """);
            File.WriteAllText(Path.Combine(bareProject, "Program.cs"), """
                Raylib_cs.Raylib.InitWindow(1200, 800, "bare");
                Raylib_cs.Raylib.CloseWindow();
                """);
            var bare = Path.Combine(root, "bare-out");
            Publish(Path.Combine(bareProject, "Bare.csproj"), bare);
            double oursMb = Size(ours), bareMb = Size(bare);
            string[] expected = ["CozyHouse", "CozyHouse.dll", "cozyhouse.desktop", "cozyhouse.png"];
            var missing = expected.Where(f => !File.Exists(Path.Combine(ours, f))).ToList();
            var foreign = Directory.EnumerateFiles(ours, "*", SearchOption.AllDirectories)
                .Where(f => f.EndsWith(".dll", StringComparison.Ordinal) && f.Contains("runtimes") || f.EndsWith(".dylib", StringComparison.Ordinal) || f.EndsWith(".a", StringComparison.Ordinal) || f.EndsWith(".dbg", StringComparison.Ordinal))
                .Count();
            output.WriteLine("publish, framework-dependent, dotnet publish -c Release -r linux-x64:");
            output.WriteLine($"  program: {oursMb:F1} MB in {Directory.EnumerateFiles(ours, "*", SearchOption.AllDirectories).Count()} files; {(missing.Count == 0 ? "program, desktop entry and icon present" : "missing: " + string.Join(", ", missing))}; {foreign} files of other platforms");
            output.WriteLine($"  reference, bare Raylib-cs program: {bareMb:F1} MB");
            output.WriteLine($"  ratio {oursMb / bareMb:F2} (goal <= 30 MB, that is {30 / bareMb:F2})");
            Display.Goal.Print(output, "published folder, linux-x64", $"{oursMb:F1} MB", $"bare Raylib-cs program: {bareMb:F1} MB", $"{oursMb / bareMb:F2}", "<= 30 MB");
        }
        finally { Directory.Delete(root, recursive: true); }
    }

    static void Publish(string project, string output)
    {
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in new[] { "publish", project, "-c", "Release", "-r", "linux-x64", "-o", output, "--nologo" }) start.ArgumentList.Add(a);
        using var process = Process.Start(start)!;
        var text = process.StandardOutput.ReadToEnd() + process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0) throw new InvalidOperationException($"dotnet publish {project} failed:\n{text}");
    }

    static void CopySources(string repo, string copy)
    {
        foreach (var file in Directory.EnumerateFiles(repo, "*", SearchOption.TopDirectoryOnly))
            if (Path.GetFileName(file) is var name && (name.StartsWith("Directory.", StringComparison.Ordinal) || name is ".editorconfig" or "global.json" or "nuget.config" or "NuGet.Config"))
                File.Copy(file, Path.Combine(copy, name));
        foreach (var folder in new[] { "src", "packaging" })
        {
            var from = Path.Combine(repo, folder);
            foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
            {
                var relative = Path.GetRelativePath(from, file);
                var parts = relative.Split(Path.DirectorySeparatorChar);
                if (parts.Contains("bin") || parts.Contains("obj")) continue;
                var target = Path.Combine(copy, folder, relative);
                Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                File.Copy(file, target);
            }
        }
    }

    static double Size(string folder) =>
        Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Sum(f => new FileInfo(f).Length) / 1_000_000.0;
}

using System.Diagnostics;
using System.Reflection;

namespace CozyHouse.Bench.Packaging;

/// <summary>The README's publish command (<c>dotnet publish -c Release -r linux-x64</c>) run for the benchmarks.</summary>
public static class ProgramPublish
{
    static string Repo => typeof(ProgramPublish).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(a => a.Key == "CozyHouseRepo").Value!;

    /// <summary>
    /// Publishes the program into <paramref name="root"/>/ours, as a parent would install it, and returns that folder.
    /// From a copy of the sources, so the build outputs the other benchmarks run from stay untouched.
    /// </summary>
    public static string Program(string root)
    {
        var copy = Path.Combine(root, "repo");
        Directory.CreateDirectory(copy);
        CopySources(Repo, copy);
        var ours = Path.Combine(root, "ours");
        Publish(Path.Combine(copy, "src", "CozyHouse", "CozyHouse.csproj"), ours);
        return ours;
    }

    public static void Publish(string project, string output)
    {
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in new[] { "publish", project, "-c", "Release", "-r", "linux-x64", "--self-contained", "-o", output, "--nologo" }) start.ArgumentList.Add(a);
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

}

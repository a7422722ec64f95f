using System.Diagnostics;
using System.Reflection;

namespace CozyHouse.Bench.Packaging;

/// <summary>The README's publish command (<c>dotnet publish -c Release -r linux-x64</c>) run for the benchmarks.</summary>
public static class ProgramPublish
{
    static string Repo => typeof(ProgramPublish).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(a => a.Key == "CozyHouseRepo").Value!;

    /// <summary>
    /// Publishes the program into <paramref name="root"/>/ours (native, as the README publishes it) or
    /// <paramref name="root"/>/ours-runtime (<c>-p:PublishAot=false</c>: precompiled, on the installed
    /// runtime), as a parent would install it, and returns that folder. From a copy of the sources, so
    /// the build outputs the other benchmarks run from stay untouched.
    /// </summary>
    public static string Program(string root, bool native = true)
    {
        var ours = Path.Combine(root, native ? "ours" : "ours-runtime");
        Publish(Path.Combine(Sources(root), "src", "CozyHouse", "CozyHouse.csproj"), ours, native);
        return ours;
    }

    /// <summary>The program file in a folder <see cref="Program"/> or <see cref="BareWindow"/> published: the native executable or the assembly.</summary>
    public static string Start(string folder, string name, bool native) => Path.Combine(folder, native ? name : name + ".dll");

    /// <summary>
    /// The bench's bare window (<see cref="Display.BareWindow"/>: a Raylib-cs window loading the same
    /// font) as a program of its own, published the same way as the program, into
    /// <paramref name="root"/>/bare or bare-runtime; returns that folder.
    /// </summary>
    public static string BareWindow(string root, bool native = true)
    {
        var project = GeneratedProject(root, "Bare", bench => $"""
                <Project Sdk="Microsoft.NET.Sdk">
                  <PropertyGroup>
                    <OutputType>Exe</OutputType>
                    <AssemblyName>Bare</AssemblyName>
                    <AllowUnsafeBlocks>true</AllowUnsafeBlocks>
                    <ConcurrentGarbageCollection>false</ConcurrentGarbageCollection>
                    <PublishAot Condition="'$(PublishAot)' == ''">true</PublishAot>
                    <PublishReadyToRun Condition="'$(PublishAot)' != 'true'">true</PublishReadyToRun>
                  </PropertyGroup>
                  <ItemGroup>
                    <RuntimeHostConfigurationOption Include="System.GC.ConserveMemory" Value="7" />
                    <ProjectReference Include="../src/CozyHouse.Engine/CozyHouse.Engine.csproj" />
                    <PackageReference Include="Raylib-cs" Version="7.0.2" />
                    <Compile Include="../src/CozyHouse/FontLoader.cs;{bench}/BareWindow.cs;{bench}/Measure.cs" />
                  </ItemGroup>
                </Project>
                """, "return CozyHouse.Bench.Display.BareWindow.Run();\n");
        var output = Path.Combine(root, native ? "bare" : "bare-runtime");
        Publish(project, output, native);
        return output;
    }

    /// <summary>
    /// The bench's visit (<see cref="Display.VisitBench.Visit"/>, the very code of the <c>visit</c>
    /// mode) as a native program of its own, published as the README publishes the game (NativeAOT,
    /// the game's trimming substitution, the same collector settings), into <paramref name="root"/>/visit;
    /// returns that folder. Its program file is "Visit", run with the argument <c>visit</c>.
    /// </summary>
    public static string NativeVisit(string root)
    {
        string[] sources = ["VisitBench.cs", "Presser.cs", "Measure.cs", "Goal.cs", "TripTimeline.cs", "FrameParts.cs"];
        var project = GeneratedProject(root, "Visit", bench => $"""
                <Project Sdk="Microsoft.NET.Sdk">
                  <PropertyGroup>
                    <OutputType>Exe</OutputType>
                    <AssemblyName>Visit</AssemblyName>
                    <AllowUnsafeBlocks>true</AllowUnsafeBlocks>
                    <ConcurrentGarbageCollection>false</ConcurrentGarbageCollection>
                    <PublishAot>true</PublishAot>
                    <!-- A measuring tool, not the product: its own trimming notes do not stop it. -->
                    <TreatWarningsAsErrors>false</TreatWarningsAsErrors>
                    <NoWarn>$(NoWarn);IL2026;IL2075;IL3050</NoWarn>
                  </PropertyGroup>
                  <ItemGroup>
                    <RuntimeHostConfigurationOption Include="System.GC.ConserveMemory" Value="7" />
                    <IlcArg Include="--substitution:../src/CozyHouse/Trimming/Aether.Physics2D.Substitutions.xml" />
                    <ProjectReference Include="../src/CozyHouse/CozyHouse.csproj" />
                    <ProjectReference Include="../src/CozyHouse.Game/CozyHouse.Game.csproj" />
                    <PackageReference Include="Raylib-cs" Version="7.0.2" />
                    <Compile Include="{string.Join(';', sources.Select(f => Path.Combine(bench, f)))}" />
                  </ItemGroup>
                </Project>
                """, "return args is [\"visit\"] ? CozyHouse.Bench.Display.VisitBench.Visit() : 2;\n");
        var output = Path.Combine(root, "visit-native");
        Publish(project, output, native: true);
        return output;
    }

    /// <summary>
    /// A bench program's project in the copy of the sources (its folder named after it, in lower
    /// case), written once from <paramref name="project"/> (given the folder of the bench's display
    /// sources) and <paramref name="program"/>; returns the project file.
    /// </summary>
    static string GeneratedProject(string root, string name, Func<string, string> project, string program)
    {
        var folder = Path.Combine(Sources(root), name.ToLowerInvariant());
        var file = Path.Combine(folder, name + ".csproj");
        if (Directory.Exists(folder)) return file;
        Directory.CreateDirectory(folder);
        File.WriteAllText(file, project(Path.Combine(Repo, "bench", "CozyHouse.Bench", "Display")));
        File.WriteAllText(Path.Combine(folder, "Program.cs"), program);
        return file;
    }

    /// <summary>A copy of the sources under <paramref name="root"/>, made once.</summary>
    static string Sources(string root)
    {
        var copy = Path.Combine(root, "repo");
        if (Directory.Exists(copy)) return copy;
        Directory.CreateDirectory(copy);
        CopySources(Repo, copy);
        return copy;
    }

    public static void Publish(string project, string output, bool? native = null)
    {
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in new[] { "publish", project, "-c", "Release", "-r", "linux-x64", "-o", output, "--nologo" }) start.ArgumentList.Add(a);
        if (native is { } aot) start.ArgumentList.Add($"-p:PublishAot={(aot ? "true" : "false")}");
        using var process = Process.Start(start)!;
        var text = process.StandardOutput.ReadToEnd() + process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0) throw new InvalidOperationException($"dotnet publish {project} failed:\n{text}");
    }

    static void CopySources(string repo, string copy)
    {
        foreach (var file in Directory.EnumerateFiles(repo, "*", SearchOption.TopDirectoryOnly))
            if (Path.GetFileName(file) is var name && (name.StartsWith("Directory.", StringComparison.Ordinal)
                || name is ".editorconfig" or "global.json" or "nuget.config" or "NuGet.Config"))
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

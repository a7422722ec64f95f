
namespace CozyHouse.Bench.Packaging;

/// <summary>
/// The README's publish command (<c>dotnet publish -c Release -r linux-x64</c>, native)
/// for the program against the same command for a bare Raylib-cs program made on the spot, and a
/// check that the folder holds the program, the desktop entry and the icon.
/// </summary>
public static class PublishBench
{
    public static void Run(TextWriter output)
    {
        var root = Directory.CreateTempSubdirectory("cozyhouse-bench-publish-").FullName;
        try
        {
            var ours = ProgramPublish.Program(root);
            var bareProject = Path.Combine(root, "bare");
            Directory.CreateDirectory(bareProject);
            File.WriteAllText(Path.Combine(bareProject, "Bare.csproj"), """
                <Project Sdk="Microsoft.NET.Sdk">
                  <PropertyGroup><OutputType>Exe</OutputType><TargetFramework>net10.0</TargetFramework><PublishAot>true</PublishAot></PropertyGroup>
                  <ItemGroup><PackageReference Include="Raylib-cs" Version="7.0.2" /></ItemGroup>
                </Project>
                """);
            File.WriteAllText(Path.Combine(bareProject, "Program.cs"), """
                Raylib_cs.Raylib.InitWindow(1200, 800, "bare");
                Raylib_cs.Raylib.CloseWindow();
                """);
            var bare = Path.Combine(root, "bare-out");
            ProgramPublish.Publish(Path.Combine(bareProject, "Bare.csproj"), bare);
            double oursMb = Size(ours), bareMb = Size(bare);
            string[] expected = ["CozyHouse", "libSkiaSharp.so", "libraylib.so", "libe_sqlite3.so", "cozyhouse.desktop", "cozyhouse.png"];
            var missing = expected.Where(f => !File.Exists(Path.Combine(ours, f))).ToList();
            var foreign = Directory.EnumerateFiles(ours, "*", SearchOption.AllDirectories)
                .Where(f => (f.EndsWith(".dll", StringComparison.Ordinal) && f.Contains("runtimes"))
                    || f.EndsWith(".dylib", StringComparison.Ordinal) || f.EndsWith(".a", StringComparison.Ordinal)
                    || f.EndsWith(".dbg", StringComparison.Ordinal))
                .Count();
            output.WriteLine("publish, native, dotnet publish -c Release -r linux-x64:");
            output.WriteLine($"  program: {oursMb:F1} MB in {Directory.EnumerateFiles(ours, "*", SearchOption.AllDirectories).Count()} files; "
                + (missing.Count == 0 ? "program, its native libraries, desktop entry and icon present" : "missing: " + string.Join(", ", missing))
                + $"; {foreign} files of other platforms");
            output.WriteLine($"  reference, bare Raylib-cs program published the same way: {bareMb:F1} MB");
            output.WriteLine($"  ratio {oursMb / bareMb:F2} (goal <= 30 MB, that is {30 / bareMb:F2})");
            Display.Goal.Print(output, "published folder, linux-x64", $"{oursMb:F1} MB", $"bare Raylib-cs program: {bareMb:F1} MB",
                $"{oursMb / bareMb:F2}", "<= 30 MB");
        }
        finally { Directory.Delete(root, recursive: true); }
    }

    static double Size(string folder) =>
        Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Sum(f => new FileInfo(f).Length) / 1_000_000.0;
}

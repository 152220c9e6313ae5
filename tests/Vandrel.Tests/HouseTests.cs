/*
 * Guards the layering of the projects in two ways. One theory reads the references of the compiled
 * assemblies, the other searches the source text under the folder that Sources finds. Both collect
 * the offenders and expect none, so a failure lists them.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Vandrel.Tests;

/// <summary>Keeps the layers apart.</summary>
public class HouseTests
{
    [Theory]
    [InlineData("Platform", "Jitter2")]
    [InlineData("Rules", "Vandrel.Platform")]
    [InlineData("Content", "Vandrel.Platform Vandrel.Rules")]
    [InlineData("Desktop", "Vandrel.Platform Vandrel.Rules Vandrel.Content Raylib-cs")]
    public void References_run_one_way(string project, string allowed) =>
        Assert.Empty(System.Reflection.Assembly.Load("Vandrel." + project).GetReferencedAssemblies().Select(other => other.Name!)
            .Where(name => !name.StartsWith("System") && !name.StartsWith("Microsoft")).Except(allowed.Split(' ')));

    /// <summary>
    /// A null exception gives the prefix "folder//", which no relative path has, so nothing is left
    /// out. Comments and strings are searched too, so a banned name there also fails.
    /// </summary>
    [Theory]
    [InlineData("Vandrel.Platform", "Physics", @"\bJitter2\b")]
    [InlineData("Vandrel.Rules/AdventureKit", null, @"\bHeroKit\b")]
    [InlineData("Vandrel.Rules/HeroKit", null, @"\bAdventureKit\b")]
    [InlineData("Vandrel.Rules/Kit", null, @"\b(HeroKit|AdventureKit)\b")]
    [InlineData("Vandrel.Rules", null, @"\b(Random\.Shared|new Random|DateTime\.(Utc)?Now|Stopwatch|Environment\.TickCount)\b")]
    [InlineData("Vandrel.Content", null, @"Random\.Shared|new Random\(\)|DateTime\.(Utc)?Now|Stopwatch")]
    public void A_folder_does_not_name_what_is_not_its_business(string folder, string? except, string banned) =>
        Assert.Empty(Directory.EnumerateFiles(Sources(), "*.cs", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Sources(), file).Replace('\\', '/'))
            .Where(file => file.StartsWith(folder + "/") && !file.Contains("/obj/") && !file.StartsWith($"{folder}/{except}/"))
            .Where(file => Regex.IsMatch(File.ReadAllText(Path.Combine(Sources(), file)), banned)).ToList());

    /// <summary>
    /// The compiler fills in this file's path. The first ".." takes off the file name, the next two
    /// Vandrel.Tests and tests, which leaves the root that holds src.
    /// </summary>
    private static string Sources([CallerFilePath] string here = "") => Path.GetFullPath(Path.Combine(here, "../../../src"));
}

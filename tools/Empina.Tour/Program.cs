/*
 * Finds the walks in the assembly by reflection, so a new subclass of Walk needs no entry here,
 * and takes those asked for, or all by name. Exits with 0 if they passed, 1 if one failed, 2 for
 * wrong arguments.
 */
using Empina.Desktop.Rendering;
using Empina.Tour;

var walks = typeof(Walk).Assembly.GetTypes()
    .Where(type => type.IsSubclassOf(typeof(Walk)) && !type.IsAbstract)
    .Select(type => (Walk)Activator.CreateInstance(type)!)
    .ToDictionary(walk => walk.Name);

if (args is not [var output, .. var asked] || output.StartsWith('-') || !asked.All(walks.ContainsKey))
{
    Console.Error.WriteLine($"Usage: Empina.Tour OUT [WALK...]\nWalks: {string.Join(' ', walks.Keys.Order())}");
    return 2;
}

using var photographer = new Photographer();
int failures = 0;
// Distinct matters: a name given twice would find its walk already removed.
foreach (string name in asked.Length > 0 ? asked.Distinct() : [.. walks.Keys.Order()])
{
    // A walk that is over is let go, with the games it holds.
    walks.Remove(name, out var walk);
    try
    {
        walk!.Take(output, photographer);
        Console.WriteLine($"walk {name}: passed");
    }
    catch (Exception failure)
    {
        Console.WriteLine($"walk {name}: failed\n{failure}");
        failures++;
    }
}

return failures == 0 ? 0 : 1;

/*
 * Defines the `sheet` command, which finds pictures by reflection and by drawing name, filters
 * them and hands them to PictureSheet. Sources yields each name with a function that fetches the
 * picture, so the filter works on names alone and a picture that is left out is not fetched by it.
 */
using System.CommandLine;
using System.Reflection;

namespace Velmora.Tools;

/// <summary>`sheet`: the game's pictures side by side with their names, without a window.</summary>
internal static class SheetCommand
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static Command Create()
    {
        var output = new Option<FileInfo>("--out") { Description = "The PNG to write.", Required = true };
        var only = new Option<string>("--only") { Description = "Only names that contain this.", DefaultValueFactory = _ => "" };
        var cell = new Option<int>("--cell") { Description = "Pixels for each picture.", DefaultValueFactory = _ => 160 };
        var command = new Command("sheet", "Paints static pictures (Type.Member) and drawings (art/name).") { output, only, cell };
        command.SetAction(result =>
        {
            // The default filter is the empty string, which every name contains, so without --only
            // the whole collection is painted. ToList fetches the pictures once, for both the
            // sheet and the count.
            var pictures = Sources()
                .Where(source => source.Name.Contains(result.GetRequiredValue(only), StringComparison.OrdinalIgnoreCase))
                .Select(source => (source.Name, source.Get()))
                .ToList();
            PictureSheet.Save(result.GetRequiredValue(output).FullName, pictures, result.GetValue(cell));
            Console.WriteLine($"{pictures.Count} pictures");
        });
        return command;
    }

    private static IEnumerable<(string Name, Func<Picture> Get)> Sources()
    {
        Assembly[] assemblies = [typeof(Picture).Assembly, Assembly.Load("Velmora.Game"), typeof(SheetCommand).Assembly];
        // A static member of an open generic type has no single value to read, so such types are
        // passed over.
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()).Where(type => !type.ContainsGenericParameters))
        {
            // The compiler names the backing field of an auto-property with a leading '<'.
            // Skipping those keeps a property from being listed a second time as a field.
            foreach (var field in type.GetFields(Statics).Where(field => field.FieldType == typeof(Picture) && field.Name[0] != '<'))
            {
                yield return ($"{type.Name}.{field.Name}", () => (Picture)field.GetValue(null)!);
            }

            foreach (var property in type.GetProperties(Statics).Where(property => property.PropertyType == typeof(Picture)))
            {
                yield return ($"{type.Name}.{property.Name}", () => (Picture)property.GetValue(null)!);
            }
        }

        foreach (var name in SvgFiles.Names)
        {
            yield return ($"art/{name}", () => SvgFiles.Whole(name));
        }
    }
}

using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Velmora.Tools;

/// <summary>No text holds a character that would be drawn as an empty box.</summary>
internal sealed class FontCheck(IEnumerable<string> texts) : ICheck
{
    public string Name => "Fonts";

    /// <summary>Every string in the assembly's code: the text tables, and the fixed captions that are in no table.</summary>
    public static IEnumerable<string> LiteralsOf(Assembly assembly)
    {
        using var file = new PEReader(File.OpenRead(assembly.Location));
        var metadata = file.GetMetadataReader();
        for (var handle = metadata.GetNextHandle(default(UserStringHandle)); !handle.IsNil; handle = metadata.GetNextHandle(handle))
        {
            yield return metadata.GetUserString(handle);
        }
    }

    public IEnumerable<string> FindFaults() =>
        from text in texts
        from character in text.Distinct()
        where !char.IsControl(character) && !Enum.GetValues<Typeface>().All(face => Fonts.Shared.Has(character, face))
        select $"No font has U+{(int)character:X4} in \"{text}\"";
}

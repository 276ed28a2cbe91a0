/*
 * Reads the option's text with PixelSize.Parse and reports a bad size as a command-line error.
 */
using System.CommandLine;

namespace Velmora.Desktop;

/// <summary>The command-line option for a size in pixels.</summary>
public sealed class SizeOption : Option<PixelSize?>
{
    public SizeOption(string name, string description)
        : base(name)
    {
        (Description, HelpName) = (description, "WxH");
        CustomParser = result =>
        {
            var size = PixelSize.Parse(result.Tokens[0].Value);
            if (size is null)
            {
                // Without the error, the null returned below would look the same as an option left
                // out.
                result.AddError($"{name} takes a width and a height, such as 720x1280.");
            }

            return size;
        };
    }
}

/*
 * Write puts the XML header and footer around the root dictionary, and Value appends each value to
 * one shared StringBuilder, calling itself for the items of a dictionary. The depth it passes down
 * serves only to indent.
 */
using System.Globalization;
using System.Security;
using System.Text;

namespace Workshop;

/// <summary>
/// Writes an XML property list as the system writes one: tabs, keys in order, and data in base64 on a line of its
/// own. It holds dictionaries, data, booleans and numbers.
/// </summary>
internal static class PropertyList
{
    public static byte[] Write(IReadOnlyDictionary<string, object> root)
    {
        var text = new StringBuilder()
            .Append("<?xml version=\"1.0\" encoding=\"UTF-8\"?>\n")
            .Append("<!DOCTYPE plist PUBLIC \"-//Apple//DTD PLIST 1.0//EN\" ")
            .Append("\"http://www.apple.com/DTDs/PropertyList-1.0.dtd\">\n")
            .Append("<plist version=\"1.0\">\n");
        Value(text, root, 0);
        return Encoding.UTF8.GetBytes(text.Append("</plist>\n").ToString());
    }

    private static void Value(StringBuilder text, object value, int depth)
    {
        var indent = new string('\t', depth);
        switch (value)
        {
            case IReadOnlyDictionary<string, object> dictionary:
                text.Append(indent).Append("<dict>\n");
                // Ordinal order compares character codes, so "Zeta" comes before "alpha" and the
                // output is the same whatever the machine's culture or the order of insertion.
                foreach (var (key, item) in dictionary.OrderBy(pair => pair.Key, StringComparer.Ordinal))
                {
                    text.Append(indent).Append('\t').Append("<key>").Append(SecurityElement.Escape(key)).Append("</key>\n");
                    // The item goes one tab deeper than its dictionary, level with its key.
                    Value(text, item, depth + 1);
                }

                text.Append(indent).Append("</dict>\n");
                break;
            case byte[] data:
                // The base64 stays on one line, however long, at the same indent as its tags.
                text.Append(indent).Append("<data>\n")
                    .Append(indent).Append(Convert.ToBase64String(data)).Append('\n')
                    .Append(indent).Append("</data>\n");
                break;
            case bool flag:
                text.Append(indent).Append(flag ? "<true/>\n" : "<false/>\n");
                break;
            case double number:
                // The invariant culture keeps the decimal separator a dot; 1000 is written as 1000
                // and 0.5 as 0.5.
                text.Append(indent).Append("<real>").Append(number.ToString("R", CultureInfo.InvariantCulture))
                    .Append("</real>\n");
                break;
            default:
                // Integers and strings end here, and so does a Dictionary<string, byte[]>: the
                // interface is invariant in its value type, so nested dictionaries must be
                // declared with object values.
                throw new ArgumentException($"A property list holds no {value.GetType().Name}.", nameof(value));
        }
    }
}

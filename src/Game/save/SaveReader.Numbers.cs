using System.Globalization;
using System.Text.Json;

namespace Tessivar.Game;

internal sealed partial class SaveReader
{
    /// <summary>The number in the type it is saved as; one past the type's range becomes the nearest that it holds, and is logged.</summary>
    private object Number(JsonElement value, Type type, string field)
    {
        string text = value.GetRawText();
        Type kind = type.IsEnum ? Enum.GetUnderlyingType(type) : type;
        object number;
        if (kind == typeof(int))
        {
            // Past the double's range the text parses as an infinity, which the clamp brings to the nearest end.
            number = value.TryGetInt32(out int whole)
                ? whole
                : Fitted(field, text, (int)Math.Clamp(Math.Truncate(double.Parse(text, CultureInfo.InvariantCulture)), int.MinValue, int.MaxValue));
        }
        else if (kind == typeof(float))
        {
            float single = float.Parse(text, CultureInfo.InvariantCulture);
            number = float.IsFinite(single) ? single : Fitted(field, text, single > 0 ? float.MaxValue : float.MinValue);
        }
        else
        {
            double full = double.Parse(text, CultureInfo.InvariantCulture);
            number = double.IsFinite(full) ? full : Fitted(field, text, full > 0 ? double.MaxValue : double.MinValue);
        }
        return type.IsEnum ? Enum.ToObject(type, number) : number;
    }

    private T Fitted<T>(string field, string was, T now)
    {
        Log.Warning(FormattableString.Invariant($"{file}: {field} was {Quoted(was)}, which does not fit its type, and becomes {now}."));
        Changed = true;
        return now;
    }
}

using System.Globalization;

namespace Starbloom.Veln;

/// <summary>Enumeration helpers.</summary>
public static class EnumExtend
{
    /// <summary>
    /// The member of exactly that name, or the value of a decimal number; anything else, a list of names such as
    /// "平方射手, 水瓶葵" or a name with spaces around it included, is logged and gives 0.
    /// </summary>
    public static T GetEnumByStr<T>(this string? enumName)
        where T : struct, Enum
    {
        bool isExactName = enumName != null && Enum.IsDefined(typeof(T), enumName);
        bool isNumber = long.TryParse(enumName, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _);
        if ((isExactName || isNumber) && Enum.TryParse(enumName, out T value))
        {
            return value;
        }

        Log.Error($"枚举{typeof(T).Name}中不包含枚举对象：{enumName}！");
        return default;
    }
}

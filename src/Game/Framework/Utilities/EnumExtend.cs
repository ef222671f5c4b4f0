namespace Starbloom.Veln;

/// <summary>Enumeration helpers.</summary>
public static class EnumExtend
{
    /// <summary>The member with exactly that name or number; otherwise an error is logged and the result is 0.</summary>
    public static T GetEnumByStr<T>(this string? enumName)
        where T : struct, Enum
    {
        if (!Enum.TryParse(enumName, out T value))
        {
            Log.Error($"枚举{typeof(T).Name}中不包含枚举对象：{enumName}！");
        }

        return value;
    }
}

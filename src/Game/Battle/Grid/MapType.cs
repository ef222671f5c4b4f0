namespace Starbloom.Battle;

/// <summary>The maps.</summary>
public enum MapType
{
    None = 0,
    五路黑夜 = 1, // night
    五路深夜 = 2, // late night
    五路白昼 = 3, // day
    六路泳池 = 4, // pool
    六路迷雾 = 5, // mist
    五路屋顶 = 6, // roof
    五路月夜 = 7, // moon night
}

namespace Starbloom.Enemies;

/// <summary>The things enemies leave standing on cells.</summary>
public enum ObstacleType
{
    红色撑杆 = 0,
    蓝色撑杆 = 1,
    寻星背包 = 2,
    逐星背包 = 3,
    脑洞背包 = 4,
    小学生书包 = 5,
    搁浅海豚 = 6,
    扶梯障碍 = 7,
}

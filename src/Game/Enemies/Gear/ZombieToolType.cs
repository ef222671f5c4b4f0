/*
 * Tells pieces of gear apart: EnemyTool stores the value, a shield that is not iron picks its
 * strike sound by it, and a 小丑盒子 copy keeps its own sprite.
 */
namespace Starbloom.Enemies;

/// <summary>The helmets, shields and tools that enemies carry.</summary>
public enum ZombieToolType
{
    路障 = 0,
    铁桶 = 1,
    橄榄球头盔 = 2,
    蓝橄球头盔 = 3,
    舞王帽子 = 4,
    铁栅门 = 5,
    寻星报纸 = 6,
    逐星报纸 = 7,
    小学生课本 = 8,
    冲锋橄榄球头盔 = 9,
    小丑盒子 = 10,
    气球 = 11,
    矿工帽子 = 12,
    矿工镐子 = 13,
    藤盔 = 14,
    藤盾 = 15,
    跳跳棒 = 16,
    冲锋寻星报纸 = 17,
    扶梯 = 18,
    银盔 = 19,
    黑盔 = 20,
    重甲铁桶 = 21,
    重甲铁门 = 22,
    重甲橄榄球头盔 = 23,
}

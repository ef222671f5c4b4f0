/*
 * Builds a ranked wish list of plants from the stage's map, its threats and the time of day.
 * Position is priority, so moving a Want line changes which cards make it into a limited bar.
 * Ownership is asked only about 天箭弓手, to choose substitutes; the caller must pass over other cards
 * that are not owned.
 */
using Starbloom.Battle;
using Starbloom.Plants;
using Starbloom.Progression;
using Starbloom.Stage;

namespace Starbloom.Editor;

/// <summary>Which cards the bot wants for a stage, the most needed first. It takes those it owns until the bar is full.</summary>
internal static class Deck
{
    public static IEnumerable<PlantType> For(StageData stage, PlayStyle style)
    {
        MapType map = stage.mapType;
        var threats = new Threats(stage);
        bool hasWater = map is MapType.六路泳池 or MapType.六路迷雾;
        bool isRoof = map is MapType.五路屋顶 or MapType.五路月夜;
        bool isNight = !GameEntry.Instance.isDay;
        bool hasFungus = map == MapType.五路深夜;
        List<PlantType> deck = [PlantType.水瓶葵];
        Want(hasWater, PlantType.双鱼莲叶);
        Want(isRoof, PlantType.南冕星盆);
        // The simpler styles get the producer, the base plant that the map calls for, and the
        // first shooter.
        if (style != PlayStyle.Skilled)
        {
            return [.. deck, PlantType.平方射手];
        }

        Want(threats.Balloons, PlantType.摩羯仙人, PlantType.唧筒三叶);
        Want(threats.Diggers, PlantType.双向巨蛇);
        Want(threats.Cars, PlantType.小犬地刺);
        Want(map == MapType.六路迷雾, PlantType.天坛路灯);
        Want(hasFungus, PlantType.牧夫菇, PlantType.天兔菇, PlantType.大熊菇, PlantType.长蛇菇);
        Want(true, PlantType.天鹰西瓜, PlantType.双子樱桃, PlantType.金牛窝瓜, threats.Jumpers ? PlantType.盾牌高坚 : PlantType.巨蟹坚果);
        Want(isRoof || threats.Divers || threats.Shields, Owns(PlantType.天箭弓手) ? PlantType.天箭弓手 : PlantType.蛇夫卷心菜);
        Want(isNight, PlantType.乌鸦菇);
        Want(true, PlantType.双发仙王);
        // Left out only on a roof where 天箭弓手 is owned, as that card was already added above.
        Want(!isRoof || !Owns(PlantType.天箭弓手), PlantType.平方射手);
        Want(threats.Tears, PlantType.后发萝卜伞);
        Want(isNight && threats.Iron, PlantType.圆规菇);
        Want(isNight, PlantType.牧夫菇);
        Want(true, PlantType.天龙地雷, PlantType.寒冰仙后);
        Want(hasWater, PlantType.猎犬水草);
        Want(isNight, PlantType.处女菇, PlantType.武仙冰菇, PlantType.小熊菇);
        Want(true, PlantType.巨蟹坚果, PlantType.巨爵南瓜, PlantType.天秤树桩, PlantType.天炉辣椒);
        // Distinct keeps the first appearance, so a kind wanted twice holds its higher rank: 牧夫菇
        // on a fungus map stays ahead of the later night entry.
        return deck.Distinct();

        void Want(bool when, params PlantType[] kinds) => deck.AddRange(when ? kinds : []);
    }

    private static bool Owns(PlantType kind) => ContractManager.Ins.IsPlantUnlock(kind);
}

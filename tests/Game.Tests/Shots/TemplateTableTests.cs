/*
 * Takes the bullet and effect templates from the content store by name, so a new document is
 * tested without a change here. Bullets are launched at a dummy once for each side, and effects
 * are played twice; in both cases the second object must be the very one the pool got back. A
 * further test asks the bullet pool for each enum value and checks the type of what it hands out.
 */
using Starbloom.Editor;

namespace Starbloom.Game.Tests;

/// <summary>Every bullet and effect template does its job, goes back to the pool and does it again from there.</summary>
public sealed class TemplateTableTests
{
    [Fact]
    public void EveryBulletStrikesForEitherSideAndIsReused()
    {
        using var battle = new TestBattle();
        foreach (string name in battle.Host.App.Content.Names("bullets", ContentStore.DocumentEnding))
        {
            if (name is "bullets/bullet" or "bullets/canesVenaticiKelpBullet")
            {
                continue;
            }

            // Declared outside the loop over the sides, so the second pass is compared with the
            // bullet of the first.
            Bullet? first = null;
            foreach (bool isPlant in new[] { true, false })
            {
                Enemy target = battle.Dummy(4, charmed: !isPlant);
                Bullet bullet = PoolManager.Ins.GetObj<Bullet>(battle.Host.App.Content.GetTemplate(name));
                Vector2 velocity = isPlant ? Shot.Right : -Shot.Right;
                // The start lies 0.3 seconds of flight before the target, 7 * 0.3 = 2.1 units,
                // which leaves a tenth of a second to spare within the limit of 0.4.
                bullet.InitNormalBullet(20, target.Position - (velocity * 0.3f), velocity, isPlant, 0, true, 2);
                battle.RunUntilGone(bullet, 0.4f);
                Assert.True(target.Lost() >= 20, name);
                Assert.Same(first ??= bullet, bullet);
                // Clear returns only entities and obstacles, so bullets that split off go back
                // here; otherwise they would fly on into the next pass.
                Array.ForEach(battle.All<Bullet>(), split => split.SelfDestroy());
                battle.Clear();
            }
        }

        Assert.Empty(BulletManager.Instance.Bullets);
    }

    [Fact]
    public void EveryKindHasATemplateOfThatKindOrOfItsParentKind()
    {
        using var battle = new TestBattle();
        Dictionary<BulletType, BulletType> variants = new()
        {
            [BulletType.投掷孢子子弹] = BulletType.孢子子弹,
            [BulletType.投掷毒孢子子弹] = BulletType.毒孢子子弹,
            [BulletType.重甲橄榄球子弹] = BulletType.橄榄球子弹,
            [BulletType.黄紫彩星子弹] = BulletType.星星子弹,
            [BulletType.黄紫彩箭子弹] = BulletType.金箭子弹,
        };
        // A type missing from the table falls back to itself, so only the listed variants may come
        // out as their parent's type.
        Assert.All(
            Enum.GetValues<BulletType>(),
            type => Assert.Equal(variants.GetValueOrDefault(type, type), Shot.Take(type).bulletType));
    }

    [Fact]
    public void EveryEffectEndsByItselfAndPlaysAsLongFromThePool()
    {
        using var battle = new TestBattle();
        ContentStore content = battle.Host.App.Content;
        foreach (string name in content.Names("effects", ContentStore.DocumentEnding).Where(EffectRehearsal.HasLook))
        {
            Template template = content.GetTemplate(name);
            Component effect = EffectRehearsal.Start(template, battle.Cell(4, 2));
            if (effect is SpecialStateEffect or AbnormalParticle or IcicleEft or Hole or PinkMagicCircle or TipArrow)
            {
                // Their owners end these.
                PoolManager.Ins.PushObj(effect.Node);
                continue;
            }

            float seconds = battle.RunUntilGone(effect, 5.1f);
            // This also starts the second life, whose length is measured in the next line.
            Assert.Same(effect, EffectRehearsal.Start(template, battle.Cell(4, 2)));
            // The two lives may differ by less than half of the first: after one second, the
            // second must last between 0.5 and 1.5.
            Assert.True(seconds > 0.15f && Math.Abs(battle.RunUntilGone(effect, 5.1f) - seconds) < seconds / 2, name);
        }
    }
}

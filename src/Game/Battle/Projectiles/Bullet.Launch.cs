/*
 * Puts a pooled bullet into play. Each Init method stands for one way of flying and passes through
 * Launch, which sets the flight type, resets what the last use left behind, registers the bullet
 * with BulletManager and fills in the shared values. What belongs to one flight only, such as the
 * strikes left or the arc, is set around that call. InheritBullet and TurnInto use the same
 * launches to swap a flying bullet for one of another kind.
 */
namespace Starbloom.Battle;

public abstract partial class Bullet
{
    public virtual void InitNormalBullet(
        int attack, Vector2 position, Vector2 velocity, bool isPlant, float shadowY, bool onlyLine, int line) =>
        Launch(BulletStrikeType.普通子弹, attack, position, velocity, isPlant, shadowY, onlyLine, line);

    public virtual void InitPierceBullet(
        int attack, Vector2 position, Vector2 velocity, bool isPlant, float shadowY, bool onlyLine, int line, int strikes)
    {
        Launch(BulletStrikeType.穿透子弹, attack, position, velocity, isPlant, shadowY, onlyLine, line);
        pieceNum = strikes;
    }

    public virtual void InitTraceBullet(int attack, Vector2 position, Vector2 velocity, bool isPlant, float shadowY)
    {
        bulletVelocity = velocity;
        // TraceUpdate scales each new velocity to this speed, so homing changes the direction
        // only: a bullet launched at (3, 4) keeps flying at 5.
        speedValue = velocity.Length();
        chaseTime = 0;
        // Homing ignores lanes: with onlyLine false the lane is not compared, so the bullet just
        // keeps the number it has.
        Launch(BulletStrikeType.追踪子弹, attack, position, velocity, isPlant, shadowY, onlyLine: false, lineNum);
    }

    public virtual void InitBouncyBullet(
        int attack, Vector2 position, Vector2 velocity, bool isPlant, float shadowY, bool onlyLine, int line, int strikes)
    {
        Launch(BulletStrikeType.弹射子弹, attack, position, velocity, isPlant, shadowY, onlyLine, line);
        bouncyNum = strikes;
    }

    /// <summary>Lobs it at an entity, which it follows while that stays in the lane.</summary>
    public virtual void InitThrowBullet(
        int attack, Vector2 start, Entity target, bool isPlant, float flyTime, bool onlyLine, int line)
    {
        InitThrowBullet(attack, start, target.Position, isPlant, flyTime, onlyLine, line);
        // Comes after the other overload, which clears the target.
        targetEntity = target;
    }

    public virtual void InitThrowBullet(
        int attack, Vector2 start, Vector2 end, bool isPlant, float flyTime, bool onlyLine, int line)
    {
        targetEntity = null;
        startPos = start;
        targetPos = end;
        // The control point lies midway and 5 above the higher end: from (0, 1) to (6, -1) it is
        // (3, 6).
        highestPos = new Vector2((start.X + end.X) / 2, height + Math.Max(start.Y, end.Y));
        flyTimer = 0;
        flyDuration = flyTime;
        horizonPosY = end.Y - GroundDrop;
        // The velocity is zero because FlyUpdate itself places the bullet on its arc.
        Launch(BulletStrikeType.投掷子弹, attack, start, Vector2.Zero, isPlant, horizonPosY, onlyLine, line);
    }

    public virtual void InitFallBullet(int attack, Vector2 position, Vector2 velocity, bool isPlant, bool onlyLine, int line)
    {
        Launch(BulletStrikeType.下落子弹, attack, position, velocity, isPlant, position.Y, onlyLine, line);
        // Has to follow Launch, which switches the shadow on.
        bulletShadow.Active = false;
    }

    /// <summary>Takes over a straight or homing flight. Given any other, this bullet goes back to the pool unlaunched.</summary>
    public void InheritBullet(Bullet source, int attack)
    {
        (Vector2 position, Vector2 velocity) = (source.Position, source.rb.Velocity);
        switch (source.strikeType)
        {
            case BulletStrikeType.普通子弹:
                InitNormalBullet(
                    attack, position, velocity, source.isPlantBullet, source.ShadowY, source.isOnlyLine, source.lineNum);
                break;
            case BulletStrikeType.追踪子弹:
                InitTraceBullet(attack, position, velocity, source.isPlantBullet, source.ShadowY);
                break;
            default:
                Log.Info(source.strikeType switch
                {
                    BulletStrikeType.穿透子弹 => "转化穿透子弹！",
                    BulletStrikeType.投掷子弹 => "转化投掷子弹！",
                    BulletStrikeType.弹射子弹 => "转化弹射子弹！",
                    _ => "转化下落子弹！",
                });
                SelfDestroy();
                break;
        }
    }

    /// <summary>Ends this bullet and lets one of another kind fly on in its place.</summary>
    public void TurnInto(BulletType type, int attack)
    {
        // The new bullet reads position, velocity and lane from this one, so this one is pooled
        // only afterwards.
        BulletManager.Instance.GetBulletFromPool(type).InheritBullet(this, attack);
        SelfDestroy();
    }

    protected virtual void InitBulletAttribute()
    {
        lineSwitch.Kill();
        isFinishStrike = false;
        bulletShadow.Active = true;
        // A special damage type has to be set after the launch, or it is lost here.
        damageType = DamageType.常规伤害;
        BulletManager.Instance.AddBullet(this);
    }

    private void Launch(
        BulletStrikeType flight, int attack, Vector2 position, Vector2 velocity,
        bool isPlant, float shadowY, bool onlyLine, int line)
    {
        strikeType = flight;
        InitBulletAttribute();
        attackValue = attack;
        Position = position;
        rb.Velocity = velocity;
        isPlantBullet = isPlant;
        bulletShadow.Y = shadowY;
        isOnlyLine = onlyLine;
        lineNum = line;
        // Comes last, since the pictures turn by Heading, which needs the flight type and the new
        // velocity or arc.
        UpdateLook();
    }
}

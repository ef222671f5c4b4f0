/*
 * Flies a cloud from its start to a target and then calls the subclass's WeatherAttack once.
 * Either InitWeatherAttack resets the whole state for a new flight; LogicUpdate moves the cloud
 * until its time is up, and the update after its arrival lets the attack loose.
 */
namespace Starbloom.Battle;

/// <summary>A cloud that gathers speed towards its target and lets its weather loose there.</summary>
public abstract class WeatherAttackEft : Effect_Sr
{
    private Entity? hitEntity;
    private Vector2 hitPos;
    private Vector2 startPos;
    private float moveDutation;
    private float moveTimer;
    private bool isMoving;
    private bool isAttacking;

    protected int attackValue { get; private set; }

    protected bool isPlant { get; private set; }

    protected int lineNum { get; private set; }

    public void InitWeatherAttack(Vector2 start, Entity target, bool isPlantSide, int line, float moveTime, int attack)
    {
        InitWeatherAttack(start, target.Position, isPlantSide, line, moveTime, attack);
        // Set after the other overload has run, because that one clears hitEntity.
        hitEntity = target;
    }

    public void InitWeatherAttack(Vector2 start, Vector2 target, bool isPlantSide, int line, float moveTime, int attack)
    {
        Position = startPos = start;
        hitEntity = null;
        hitPos = target;
        attackValue = attack;
        isPlant = isPlantSide;
        lineNum = line;
        moveDutation = moveTime;
        moveTimer = 0;
        isMoving = true;
        isAttacking = false;
    }

    protected override void LogicUpdate()
    {
        if (isMoving)
        {
            Move();
        }
        else if (!isAttacking)
        {
            isAttacking = true;
            WeatherAttack();
        }
    }

    protected abstract void WeatherAttack();

    private void Move()
    {
        // A target that has left the field is forgotten, and the cloud flies on to the last
        // position stored in hitPos.
        if (hitEntity?.IsOnBattlefield() != true)
        {
            hitEntity = null;
        }

        hitPos = hitEntity?.Position ?? hitPos;
        moveTimer += Time.Delta;
        isMoving = moveTimer < moveDutation;
        // Squaring the share gathers speed: half the time covers a quarter of the way. The last
        // step uses 1, which lands exactly on hitPos and avoids dividing by a zero duration.
        float share = isMoving ? moveTimer / moveDutation : 1;
        Position = Vector2.Lerp(startPos, hitPos, share * share);
    }
}

/*
 * Runs the stage's waves as a state machine that LogicUpdate steps: a cooldown, one update that
 * releases a wave, then the cooldown again or the end. Each wave spends a weight budget on
 * randomly drawn enemy kinds. In the end state the code follows the first enemy in the list until
 * none is left and then drops the reward where it was last seen. A stage rule can cut this short
 * through FallRewardByOther.
 */
namespace Starbloom.Battle;

public sealed partial class EnemyManager
{
    private const float ShortestCooldown = 6;
    private const float detectSpawnDuration = 0.5f;
    private const int WavesPerBigWave = 10;
    private const int MostPicksPerWave = 10000;
    private static readonly Vector2 NobodyFell = new(1000, 1000);

    private float maxIntervalTime = 45;
    /// <summary>
    /// Starts well below maxIntervalTime, so the first wave comes after 18 seconds of cooldown and
    /// the shortest-cooldown test, 45 - 18 = 27, is already passed.
    /// </summary>
    private float maxIntervalTimer = 18;
    private float detectSpawnTimer = detectSpawnDuration;
    private float spawnHPPercent = 0.5f;
    private bool canFallReward = true;
    private bool isFirstSpawnZombie;
    private bool isSpawnBigWaveZombie;
    private bool hasEnteredLastWave;

    /// <summary>Starts far off the field; the reward's drop area brings it into view if the last wave brought nobody.</summary>
    private Vector2 lastZombiePos;

    public SpawnState spawnState { get; private set; }

    /// <summary>The index of the last wave.</summary>
    public int wave { get; private set; }

    /// <summary>The index of the next wave.</summary>
    public int waveTimer { get; private set; }

    public override void InitMonoMgr()
    {
        spawnState = SpawnState.尚未开始;
        lastZombiePos = NobodyFell;
        isFirstSpawnZombie = true;
        isSpawnBigWaveZombie = false;
        // The weight list needs at least one entry, since an empty one would make the last index
        // -1.
        wave = arrange.weightList.Count - 1;
        waveTimer = 0;
    }

    public override void LogicUpdate()
    {
        switch (spawnState)
        {
            case SpawnState.生成进行:
                SpawnUpdate();
                break;
            case SpawnState.生成冷却:
                SpawnCdUpdate();
                break;
            case SpawnState.生成结束:
                SpawnEndUpdate();
                break;
        }
    }

    public void StartSpawn()
    {
        ClearZombieIdle();
        TranslationToSpawnCdState();
    }

    /// <summary>Stops the waves without ending the stage.</summary>
    public void TranslationToSpawnEndState() => spawnState = SpawnState.生成结束;

    public bool IsHaveZombieReadyToSpawn() => spawnState != SpawnState.生成结束 || isHaveZombie;

    public void FallReward(Vector2 position)
    {
        // Lets only one reward fall, although SpawnEndUpdate asks again on every update once the
        // field is empty.
        if (canFallReward)
        {
            canFallReward = false;
            PoolManager.Ins.GetObj<Reward>(GameConf.Instance.reward).InitReward(position);
        }
    }

    /// <summary>Ends the waves because the stage's own rule was met.</summary>
    public void FallRewardByOther(Vector2 position)
    {
        TranslationToSpawnEndState();
        // Walks a copy, because a dying enemy may leave the live list during the loop.
        foreach (Enemy enemy in enemyList.ToArray().Reverse())
        {
            enemy.TranslationToDieState();
        }

        FallReward(position);
    }

    public void KillAllZombie()
    {
        TranslationToSpawnEndState();
        foreach (Enemy enemy in enemyList.ToArray())
        {
            enemy.DieWithoutDeathLanguage();
        }
    }

    private void TranslationToSpawnCdState() => spawnState = SpawnState.生成冷却;

    private void TranslationToSpawnState()
    {
        spawnState = SpawnState.生成进行;
        maxIntervalTimer = maxIntervalTime;
    }

    private void SpawnCdUpdate()
    {
        maxIntervalTimer -= Time.Delta;
        // Every stands first so that the half-second timer is called on each update, whatever the
        // wave test would say.
        if (detectSpawnTimer.Every(detectSpawnDuration) && IsSpawnNextWave())
        {
            // Must be drawn before TranslationToSpawnState, which copies it into the countdown.
            maxIntervalTime = Rng.Rules.Int(25, 31);
            spawnHPPercent = Rng.Rules.Range(0.5f, 0.67f);
            TranslationToSpawnState();
        }
    }

    /// <summary>A wave comes when its time is up, or early when an ordinary wave before it is mostly beaten.</summary>
    private bool IsSpawnNextWave()
    {
        // The difference is the time since the last wave: with an interval of 30, nothing can come
        // until the timer is down to 24.
        if (maxIntervalTime - maxIntervalTimer < ShortestCooldown)
        {
            return false;
        }

        if (maxIntervalTimer <= 0)
        {
            return true;
        }

        // After a big wave only the timer counts. Otherwise an empty field calls the next wave
        // early, except before the first one.
        if (isSpawnBigWaveZombie || !isHaveZombie)
        {
            return !isSpawnBigWaveZombie && !isFirstSpawnZombie;
        }

        int currentHPByAllZombies = 0;
        int maxHPByAllZombies = 0;
        foreach (Enemy enemy in enemyList)
        {
            currentHPByAllZombies += enemy.currentHP;
            maxHPByAllZombies += enemy.GetMaxHP();
        }

        // The cast avoids integer division. With 500 of 1000 health left and a threshold of 0.5,
        // the next wave comes.
        return (float)currentHPByAllZombies / maxHPByAllZombies <= spawnHPPercent;
    }

    private void SpawnUpdate()
    {
        if (isFirstSpawnZombie)
        {
            isFirstSpawnZombie = false;
            AudioManager.Ins.PlayImComingSfx();
        }

        int index = Math.Min(waveTimer, wave);
        bool isSpawnLastWave = waveTimer >= wave;
        // With 20 weights the indices 9 and 19 are big waves, the second of them also the last.
        isSpawnBigWaveZombie = (waveTimer + 1) % WavesPerBigWave == 0;
        if (isSpawnBigWaveZombie)
        {
            // The callback uses the locals, because waveTimer may have moved on by the time it
            // runs.
            UIManager.Instance.animWindow.PlayBigWaveZombie(() => ReleaseWave(index, isSpawnLastWave));
        }
        else
        {
            ReleaseWave(index, isSpawnLastWave);
        }

        bool countsWaves = GameEntry.Instance.curStageData.mIsEnemyWaveProgress;
        if (countsWaves)
        {
            // A single wave has index 0, so it reports full progress instead of dividing by zero.
            EventMgr.Broadcast(new OnStageProgressChange(wave > 0 ? (float)waveTimer / wave : 1));
        }

        if (countsWaves && isSpawnLastWave)
        {
            TranslationToSpawnEndState();
            return;
        }

        // A stage with a rule of its own repeats its last two waves until the rule is met.
        waveTimer = isSpawnLastWave ? Math.Max(waveTimer - 1, 0) : waveTimer + 1;
        TranslationToSpawnCdState();
    }

    private void ReleaseWave(int index, bool isLast)
    {
        SpawnZombiePerWave(arrange.weightList[index]);
        if (isLast)
        {
            UIManager.Instance.animWindow.PlayLastAttack();
            // Set only when the wave is really released. Until then SpawnEndUpdate waits, so an
            // empty field during the big-wave animation does not drop the reward.
            hasEnteredLastWave = true;
        }
    }

    private void SpawnZombiePerWave(int budget)
    {
        // The cap on picks ends the loop even if a kind with weight 0 never lowers the budget.
        // Budget too small for any kind is left unspent.
        for (int picks = 0; picks < MostPicksPerWave && budget >= 1 && PickKind(budget) is { } type; picks++)
        {
            CreateAZombieForPerWave(type, Rng.Rules.Int(0, CellManager.Instance.line));
            budget -= WeightOf(type);
        }

        AudioManager.Ins.PlayZombieSoundSfx();
    }

    /// <summary>Draws among the kinds the budget can pay for, by weight. The first of them gets one share more.</summary>
    private EnemyType? PickKind(int budget)
    {
        int total = 0;
        foreach (EnemyType type in arrange.enemyTypeList)
        {
            total += WeightOf(type) <= budget ? WeightOf(type) : 0;
        }

        int roll = Rng.Rules.Int(0, total);
        foreach (EnemyType type in arrange.enemyTypeList)
        {
            // With affordable weights 1, 2 and 4, a roll of 0 or 1 picks the first, 2 or 3 the
            // second, and 4 or more the third. Kinds that cost too much are skipped without
            // lowering the roll.
            if (WeightOf(type) <= budget && (roll -= WeightOf(type)) <= 0)
            {
                return type;
            }
        }

        return null;
    }

    /// <summary>
    /// Each kind in the stage's list must have an enemy item, or this throws.
    /// </summary>
    private static int WeightOf(EnemyType type) => GetEnemyItemByType(type)!.spawnWeight;

    private void SpawnEndUpdate()
    {
        if (!hasEnteredLastWave)
        {
            return;
        }

        if (isHaveZombie)
        {
            // Refreshed while enemies remain, so that the position is still known once the last
            // one is gone.
            lastZombiePos = enemyList[0].Position;
        }
        else
        {
            FallReward(lastZombiePos);
        }
    }
}

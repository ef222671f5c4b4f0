/*
 * Plays music and effects through sources that are created on first use and then kept by name in
 * audioDic. InitMgr has to run before the first sound, because a new source takes its parent node
 * and mixer group from the fields set there. The play methods go through SourceOf, which finds or
 * creates the source, and the stop and pause methods work on the sources already kept. Volumes act
 * on the two mixer groups and travel to and from GameData in LoadData and SaveData.
 */
namespace Starbloom.Data;

/// <summary>The app's sound player: one source per sound name, in a music group and an effects group.</summary>
public sealed partial class AudioManager : Singleton<AudioManager>, ISaveInterface
{
    public const string BgmGroup = "Bgm";
    public const string SfxGroup = "Sfx";

    /// <summary>
    /// A pitch is drawn from this range at each start of an effect, so repeats differ slightly.
    /// </summary>
    private static readonly FloatRange SfxPitch = new(0.9f, 1.1f);

    private readonly Dictionary<string, SoundSource> audioDic = [];
    private readonly Dictionary<(string, int), string> variantNames = [];
    /// <summary>
    /// What the latest pause call silenced; UnPauseAllAudio resumes exactly these.
    /// </summary>
    private readonly List<SoundSource> pauseAudioList = [];
    private Node? rootObj;
    private MixerGroup? bgmOutputGroup;
    private MixerGroup? sfxOutputGroup;
    private bool mIsInited;

    /// <summary>In decibels.</summary>
    public float bgmVolume { get; private set; }

    /// <summary>In decibels.</summary>
    public float sfxVolume { get; private set; }

    private static AudioConf Clips => AudioConf.Instance;

    public override void InitMgr()
    {
        // A second run would create another root while the known sources still hang under the
        // first.
        if (mIsInited)
        {
            return;
        }

        mIsInited = true;
        rootObj = Node.Create("音频根节点");
        rootObj.KeepAcrossScenes();
        MixerLayout? mixer = Resources.Load<MixerLayout>("Audio/AudioMixer");
        // Without a mixer both groups stay null; sources are then created without a group and
        // volume changes reach no group.
        bgmOutputGroup = mixer?.FindGroup(BgmGroup);
        sfxOutputGroup = mixer?.FindGroup(SfxGroup);
    }

    public void CleanUp()
    {
        rootObj = null;
        mIsInited = false;
        // The sources hang under the root being let go, so they are forgotten with it; the next
        // InitMgr starts with an empty dictionary and a new root.
        audioDic.Clear();
        pauseAudioList.Clear();
    }

    /// <summary>Stops all music and plays this one from its start.</summary>
    public void PlayBgm(string bgmName, SoundClip? clip)
    {
        StopAllBgm();
        SourceOf(bgmName, clip, isMusic: true).Play();
    }

    /// <summary>An effect that is playing already is neither restarted nor doubled.</summary>
    public void PlaySfx(string sfxName, SoundClip? clip, float volume = 1)
    {
        SoundSource source = SourceOf(sfxName, clip, isMusic: false);
        if (!source.IsPlaying)
        {
            // Pitch and volume are set just before a start, so a call that finds the effect
            // playing changes neither.
            source.Pitch = SfxPitch.Pick(Rng.Looks);
            source.Volume = volume;
            source.Play();
        }
    }

    /// <summary>Plays one of the variants; each has a source of its own.</summary>
    public void PlaySfx(string sfxName, IReadOnlyList<SoundClip> clips)
    {
        if (clips.Count == 0)
        {
            Log.Error($"在音效列表{sfxName}未发现音效！");
            return;
        }

        // The index becomes part of the source's name: variant 2 of "x" plays as "x2". Different
        // variants can therefore overlap, while drawing one that is still playing adds nothing.
        int variant = Rng.Looks.Int(0, clips.Count);
        PlaySfx(VariantName(sfxName, variant), clips[variant]);
    }

    public void PlaySfxRepeat(string sfxName, SoundClip? clip)
    {
        // Stopping first lets PlaySfx find the source silent and start it again from the
        // beginning.
        StopSfx(sfxName);
        PlaySfx(sfxName, clip);
    }

    /// <summary>
    /// A name that has not been played has no source, and the call does nothing.
    /// </summary>
    public void StopSfx(string sfxName) => audioDic.GetValueOrDefault(sfxName)?.Stop();

    public void StopAllBgm()
    {
        foreach (SoundSource source in audioDic.Values.Where(IsMusic))
        {
            source.Stop();
        }
    }

    public void PauseAllAudio() => Pause(audioDic.Values);

    public void PauseAllBgm() => Pause(audioDic.Values.Where(IsMusic));

    public void UnPauseAllAudio()
    {
        pauseAudioList.ForEach(source => source.UnPause());
        pauseAudioList.Clear();
    }

    public void RefreshBgmVolume(float decibels)
    {
        // Kept here as well as in the group, so that SaveData has a value even without a mixer.
        bgmVolume = decibels;
        bgmOutputGroup?.Decibels = decibels;
    }

    public void RefreshSfxVolume(float decibels)
    {
        sfxVolume = decibels;
        sfxOutputGroup?.Decibels = decibels;
    }

    public void LoadData(GameData gameData)
    {
        RefreshBgmVolume(gameData.bgmVolume);
        RefreshSfxVolume(gameData.sfxVolume);
    }

    public void SaveData(GameData gameData)
    {
        gameData.bgmVolume = bgmVolume;
        gameData.sfxVolume = sfxVolume;
        LoadData(gameData);
    }

    /// <summary>Only music loops; unlike its group, this tells it apart even without a mixer.</summary>
    private static bool IsMusic(SoundSource source) => source.Loop;

    private void StopSfx(string sfxName, List<SoundClip> clips)
    {
        for (int variant = 0; variant < clips.Count; variant++)
        {
            StopSfx(VariantName(sfxName, variant));
        }
    }

    private void Pause(IEnumerable<SoundSource> sources)
    {
        pauseAudioList.Clear();
        // Silent sources are left out, so resuming does not start a sound that was not playing.
        pauseAudioList.AddRange(sources.Where(source => source.IsPlaying));
        pauseAudioList.ForEach(source => source.Pause());
    }

    /// <summary>Remembered, so that a shot makes no new string.</summary>
    private string VariantName(string sfxName, int variant) =>
        variantNames.GetValueOrDefault((sfxName, variant)) ?? (variantNames[(sfxName, variant)] = sfxName + variant);

    private SoundSource SourceOf(string name, SoundClip? clip, bool isMusic)
    {
        if (!audioDic.TryGetValue(name, out SoundSource? source))
        {
            // Clip, loop and group are fixed when the name is first used; a later call with the
            // same name and another clip still gets this source.
            source = new SoundSource { Clip = clip, Loop = isMusic, Group = isMusic ? bgmOutputGroup : sfxOutputGroup };
            audioDic[name] = Node.Create(name, rootObj).Add(source);
        }

        return source;
    }
}

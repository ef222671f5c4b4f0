namespace Starbloom.UI;

/// <summary>Sets the volume of the music or of the sound effects.</summary>
public sealed class UI_VolumeSlider : Component
{
    private const string Music = "Bgm";
    private const string Effects = "Sfx";

    public string audioType = Music;

    /// <summary>The decibels between a value of the slider and ten times that value.</summary>
    public float multiplier = 25;

    [Bind] private Slider slider = null!;

    protected override void Activated()
    {
        if (audioType is Music or Effects)
        {
            float decibels = audioType == Music ? AudioManager.Ins.bgmVolume : AudioManager.Ins.sfxVolume;
            slider.Value = MathF.Pow(10, decibels / multiplier);
        }
    }

    protected override void Created()
    {
        slider.Changed += OnAdjustSliderValue;
        slider.LetGoChanged += _ => SaveManager.Ins.SaveSoon();
    }

    private void OnAdjustSliderValue(float value)
    {
        float decibels = MathF.Log10(value) * multiplier;
        if (audioType == Music)
        {
            AudioManager.Ins.RefreshBgmVolume(decibels);
        }
        else if (audioType == Effects)
        {
            AudioManager.Ins.RefreshSfxVolume(decibels);
        }
    }
}

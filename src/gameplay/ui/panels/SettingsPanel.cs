namespace VornGame.UI;

/// <summary>The volumes and the graphics quality. Every control is optional; the sliders run from 0 to 1.</summary>
public sealed class SettingsPanel : Component
{
    public const int LowQuality = 0, MiddleQuality = 1, HighQuality = 2;

    /// <summary>How far the sound slider must move before the sample plays again, so that a drag does not stutter.</summary>
    const float SampleStep = 0.2f;

    // The mute buttons toggle these, whatever the sliders have been dragged to since.
    float soundVolume, musicVolume;

    public event Action<float>? GetMusicVolumeEvent;
    public event Action<float>? GetSoundVolumeEvent;
    public event Action<int>? QualitySettingsEvent;

    /// <summary>Raised once the settings' panel state has closed.</summary>
    public event Action? ClosePanelEvent;

    public Button? closeSettingsButton { get; init; }
    public Button? musicButton { get; init; }
    public Button? soundButton { get; init; }
    public Slider? musicSlider { get; init; }
    public Slider? soundSlider { get; init; }

    /// <summary>Plays a sample while the sound volume is being set.</summary>
    public AudioSource? soundAudioSource { get; init; }

    public Button? lowQualityButton { get; init; }
    public Button? middleQualityButton { get; init; }
    public Button? highQualityButton { get; init; }
    public Label? lowGraphicsText { get; init; }
    public Label? middleGraphicsText { get; init; }
    public Label? highGraphicsText { get; init; }
    public Label? graphicsHeaderText { get; init; }
    public Label? volumeHeaderText { get; init; }

    // The game has one language, so these are not bound.
    public Button? englishButton { get; init; }
    public Button? deutschButton { get; init; }
    public Button? russianButton { get; init; }

    /// <summary>Binds the controls and writes the labels.</summary>
    public void Init()
    {
        closeSettingsButton?.Clicked += CloseSettings;
        musicSlider?.ValueChanged += OnMusicChange;
        soundSlider?.ValueChanged += OnSoundChange;
        musicButton?.Clicked += MusicButtonClick;
        soundButton?.Clicked += SoundButtonClick;
        lowQualityButton?.Clicked += LowQualityButtonClick;
        middleQualityButton?.Clicked += MiddleQualityButtonClick;
        highQualityButton?.Clicked += HighQualityButtonClick;

        graphicsHeaderText?.Text = PanelTexts.Graphics.Text;
        volumeHeaderText?.Text = PanelTexts.Volume.Text;
        lowGraphicsText?.Text = PanelTexts.GraphicsLow.Text;
        middleGraphicsText?.Text = PanelTexts.GraphicsMedium.Text;
        highGraphicsText?.Text = PanelTexts.GraphicsHigh.Text;
    }

    public void SetSettings(float sound, float music)
    {
        (soundVolume, musicVolume) = (sound, music);
        soundSlider?.Value = sound;
        musicSlider?.Value = music;
    }

    public void OnSoundChange(float volume)
    {
        GetSoundVolumeEvent?.Invoke(volume);
        if (soundAudioSource is { } sample && (MathF.Abs(sample.Volume - volume) > SampleStep || volume == 1))
        {
            sample.Volume = volume;
            sample.Stop();
            sample.Play();
        }
    }

    public void OnMusicChange(float volume) => GetMusicVolumeEvent?.Invoke(volume);

    public void MusicButtonClick() => musicSlider?.Value = ToggleMute(ref musicVolume);

    public void SoundButtonClick() => soundSlider?.Value = ToggleMute(ref soundVolume);

    public void LowQualityButtonClick() => QualitySettingsEvent?.Invoke(LowQuality);

    public void MiddleQualityButtonClick() => QualitySettingsEvent?.Invoke(MiddleQuality);

    public void HighQualityButtonClick() => QualitySettingsEvent?.Invoke(HighQuality);

    // These do nothing, as there is no other language to change to.
    public void EnglishButtonClick() { }
    public void DeutschButtonClick() { }
    public void RussianButtonClick() { }

    public void CloseSettings()
    {
        UIPanelsController.CloseCurrentState();
        ClosePanelEvent?.Invoke();
    }

    static float ToggleMute(ref float volume) => volume = volume > 0 ? 0 : 1;
}

namespace VornGame.ViewControllers;

/// <summary>What the settings panel does, in the menu and in the game alike.</summary>
static class SettingsWiring
{
    public static void Connect(SettingsPanel panel, SoundController? sound, QualitySettingsController? quality)
    {
        panel.Init();
        if (sound is not null)
        {
            panel.SetSettings(sound.SoundVolume, sound.MusicVolume);
            panel.GetMusicVolumeEvent += sound.SetMusic;
            panel.GetSoundVolumeEvent += sound.SetSound;
        }

        if (quality is not null)
            panel.QualitySettingsEvent += quality.SetQualitySettings;
    }
}

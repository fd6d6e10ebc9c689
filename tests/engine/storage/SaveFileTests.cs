/*
 * Checks that SaveFile brings a record back after a restart, encrypted or plain, and tells a
 * missing record (EmptyData) from a spoiled one (Error). The Save and Load helpers turn the
 * callbacks into return values.
 */
namespace Vorn.Engine.Tests;

public sealed class SaveFileTests
{
    sealed record Profile(string Name);

    /// <summary>
    /// Worked out at each use, so the path belongs to the run that is current.
    /// </summary>
    static string FilePath => DataFolder.PathOf("profile");

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_record_survives_a_restart_and_is_legible_only_without_encryption(bool encrypt)
    {
        using var run = new TestRun();
        Assert.Equal((null, SaveResult.EmptyData), Load(encrypt));

        Assert.Equal(SaveResult.Success, Save("Wenda", encrypt));
        run.Restart();

        Assert.Equal(("Wenda", SaveResult.Success), Load(encrypt));
        Assert.Equal(!encrypt, File.ReadAllText(FilePath).Contains("Wenda"));
        SaveFile.Clear(FilePath);
        Assert.Equal((null, SaveResult.EmptyData), Load(encrypt));
    }

    [Fact]
    public void A_change_to_any_byte_is_noticed()
    {
        using var run = new TestRun();
        Save("Wenda", encrypt: true);
        var sound = File.ReadAllBytes(FilePath);

        for (var i = 0; i < sound.Length; i++)
        {
            // Flips the lowest bit of one byte, always starting from the sound file, so each round
            // has just one change.
            File.WriteAllBytes(FilePath, [.. sound[..i], (byte)(sound[i] ^ 1), .. sound[(i + 1)..]]);
            Assert.Equal((null, SaveResult.Error), Load(encrypt: true));
        }
    }

    [Fact]
    public void A_kill_during_the_first_save_never_leaves_a_file_without_its_key()
    {
        var saved = false;
        // Every round has a new disk and run, since only a first save has to create the key. The
        // disk allows one step more each time.
        for (var steps = 0; !saved; steps++)
        {
            var disk = new FailingDisk { StepsLeft = steps };
            using var run = new TestRun(host: disk.Mount);
            saved = Save("Wenda", encrypt: true) == SaveResult.Success;

            // Stops all further writing, so the restart cannot complete what the save left undone.
            disk.StepsLeft = 0;
            run.Restart();

            // A failed save must look as if it had never begun. Error would mean a record that
            // cannot be opened.
            Assert.Equal(saved ? SaveResult.Success : SaveResult.EmptyData, Load(encrypt: true).Result);
        }
    }

    static SaveResult? Save(string name, bool encrypt)
    {
        // Stays null unless the callback runs before Save returns, and no expected result is null.
        SaveResult? answer = null;
        SaveFile.Save(new Profile(name), FilePath, (result, _) => answer = result, encrypt);
        return answer;
    }

    static (string? Name, SaveResult? Result) Load(bool encrypt)
    {
        (string?, SaveResult?) answer = default;
        SaveFile.Load<Profile>(FilePath, (profile, result, _) => answer = (profile?.Name, result), encrypt);
        return answer;
    }
}

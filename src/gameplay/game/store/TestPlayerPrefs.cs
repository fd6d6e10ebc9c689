/*
 * Exercises MyPlayerPrefs from the keyboard and logs what comes back as warnings. Write changes
 * the entries in memory and Load reads them from there, so a round trip through the file takes a
 * write, a save and a restart before the read.
 */
namespace Vorn.Gameplay;

/// <summary>
/// A developer's probe for the typed store: keypad 1 writes, keypad 2 reads, space saves, keypad 0 shows a type tag.
/// </summary>
public sealed class TestPlayerPrefs : Component
{
    const string IntKey = "SimpleInt";
    const string FloatKey = "SimpleFloat";
    const string StringKey = "SimpleString";
    const string VectorKey = "SimpleVector";
    const string RotationKey = "SimpleQuat";
    const string ColorKey = "SimpleColor";

    protected override void Update()
    {
        if (Input.WasPressed(Key.Keypad1))
            Write();
        if (Input.WasPressed(Key.Keypad2))
            Load();
        if (Input.WasPressed(Key.Space))
            SavePrefs();
        if (Input.WasPressed(Key.Keypad0))
            TypeTest();
    }

    public static void Write()
    {
        MyPlayerPrefs.SetInt(IntKey, 5);
        MyPlayerPrefs.SetFloat(FloatKey, 0.5f);
        MyPlayerPrefs.SetString(StringKey, "Saved data atata");
        MyPlayerPrefs.SetVector3(VectorKey, new Vector3(0.5f, 0.5f, 1));
        MyPlayerPrefs.SetQuaternion(RotationKey, new Quaternion(1, 2, 3, 4));
        MyPlayerPrefs.SetColor(ColorKey, new Color(1, 1, 1, 1));
        Log.Warning("WRITED");
    }

    /// <summary>
    /// Fallbacks differ from what Write stores, 0.8 against 0.5 for the float and 0 against 5 for
    /// the int, so the log shows whether an entry was found.
    /// </summary>
    public static void Load() => Log.Warning(string.Join('\n',
        MyPlayerPrefs.GetInt(IntKey),
        MyPlayerPrefs.GetFloat(FloatKey, 0.8f),
        MyPlayerPrefs.GetString(StringKey, "wrong"),
        MyPlayerPrefs.GetVector3(VectorKey),
        MyPlayerPrefs.GetQuaternion(RotationKey),
        MyPlayerPrefs.GetColor(ColorKey)));

    public static void SavePrefs()
    {
        MyPlayerPrefs.Save();
        Log.Warning("SAVED?");
    }

    public static void TypeTest() => Log.Warning(MyPlayerPrefs.TagOf<Vector3>());

    /// <summary>Shows that a shift which wraps round can be undone.</summary>
    public static void TestByte()
    {
        var scrambler = new CaesarBinaryDataEncoder(MyDataStorageManager.ScramblerKey);
        // The highest byte forces the wrap: 255 + 113 = 368, which is 112 in a byte, and 112 - 113
        // = -1, which is 255 again. Encode works on a copy, so the log reads 255 112 255.
        byte[] plain = [byte.MaxValue];
        var shifted = scrambler.Encode(plain);
        Log.Warning($"{plain[0]} {shifted[0]} {scrambler.Decode(shifted)[0]}");
    }
}

/*
 * Checks the typed preference store, and the singleton and table helpers tested beside it, by
 * going round through the file on disk. A test opens a game, sets values through the static
 * accessors, then restarts or drops the focus so that they reach the store file. It then reads
 * them back, or unscrambles the file and decodes it by hand. The store is reached through static
 * members, so each test that uses it keeps its own game open until its last assertion.
 */
using System.Formats.Nrbf;
using MyTools.Data;
using MyTools.Prefs;
using MyTools.Prefs.Helpers;
using static MyTools.Prefs.MyPlayerPrefs;

namespace Vorn.Gameplay.Tests;

public sealed class TypedStoreTests
{
    /// <summary>
    /// Uses the storage manager's own key, so the tests can read what the store wrote and plant
    /// files that it will unscramble.
    /// </summary>
    static readonly CaesarBinaryDataEncoder Scrambler = new(MyDataStorageManager.ScramblerKey);

    static string StoreFile => DataFolder.PathOf("troll.face");

    [Fact]
    public void Values_written_in_one_culture_are_read_in_another_but_a_date_only_in_its_own()
    {
        // Day and month differ and are both at most 12, so swapping them still gives a valid date
        // instead of a parse failure.
        DateTime date = new(2030, 3, 4, 15, 6, 7);
        using var game = new BareGame();
        // German writes a decimal comma, so a number formatted in the current culture would come
        // back wrong outside this block.
        BareGame.InCulture("de-DE", () =>
        {
            SetFloat("f", 0.1f);
            SetInt("i", -5);
            SetDouble("d", 1e-300);
            SetString("s", "ключ");
            SetBool("b", true);
            // This comes to minus 1 day, 6 hours, 30 minutes and 0.36 seconds, which covers the
            // sign, the days and the fraction at once.
            SetTimeSpan("t", TimeSpan.FromHours(-30.5001));
            SetVector2("v2", new(0.5f, 2));
            SetVector3("v3", new(0.5f, 2, float.PositiveInfinity));
            SetVector4("v4", new(1, 2, 3, 4));
            SetVector2Int("i2", new(1, 2));
            SetVector3Int("i3", new(1, 2, 3));
            SetColor("c", Color.Grey);
            SetColor32("c32", new(1, 2, 3, 4));
            SetQuaternion("q", new(1, 2, 3, 4));
            SetDateTime("date", date);
        });

        game.Restart();

        Assert.Equal((0.1f, -5, 1e-300), (GetFloat("f"), GetInt("i"), GetDouble("d")));
        Assert.Equal(("ключ", true), (GetString("s"), GetBool("b")));
        Assert.Equal(TimeSpan.FromHours(-30.5001), GetTimeSpan("t"));
        Assert.Equal((new(0.5f, 2), new(0.5f, 2, float.PositiveInfinity)), (GetVector2("v2"), GetVector3("v3")));
        Assert.Equal((new(1, 2, 3, 4), new(1, 2), new(1, 2, 3)), (GetVector4("v4"), GetVector2Int("i2"), GetVector3Int("i3")));
        Assert.Equal((Color.Grey, new(1, 2, 3, 4), new(1, 2, 3, 4)), (GetColor("c"), GetColor32("c32"), GetQuaternion("q")));
        // A value is given back only under the type it was stored with. The int at "i" does not
        // convert to a float, nor do the quaternion's four numbers pass for a Vector4, so both
        // reads return the default.
        Assert.Equal((0.8f, Vector4.One), (GetFloat("i", 0.8f), GetVector4("q", Vector4.One)));

        // A date is kept in the current culture's own form, and read back in the current culture's.
        BareGame.InCulture("de-DE", () => Assert.Equal(date, GetDateTime("date")));
        // The German text puts the day first and the American reading takes it for the month, so 4
        // March comes back as 3 April.
        BareGame.InCulture("en-US", () => Assert.Equal(new DateTime(2030, 4, 3, 15, 6, 7), GetDateTime("date")));
    }

    [Fact]
    public void Losing_the_focus_writes_keys_and_tagged_entries_that_the_standard_decoder_reads()
    {
        using var game = new BareGame();
        SetFloat("float", 0.5f);
        SetColor("color", Color.Red);
        SetQuaternion("turn", Quaternion.Identity);
        SetVector2Int("cell", new(1, 2));

        game.Runtime.SetFocus(false);

        // The root array holds two items: the array of keys, then the array of entries in the same
        // order.
        var root = Items(NrbfDecoder.Decode(new MemoryStream(Scrambler.Decode(File.ReadAllBytes(StoreFile)))));
        Assert.Equal(["float color turn cell"], root[..1].Select(Texts));
        // An entry is a pair of strings, the full type name and the value as text, joined here by
        // a space.
        Assert.Equal(
            [
                "System.Single 0.5",
                """Vorn.Engine.Color {"r":1,"g":0,"b":0,"a":1}""",
                """System.Numerics.Quaternion {"x":0,"y":0,"z":0,"w":1}""",
                """MyTools.Prefs.Vector2Int {"m_X":1,"m_Y":2}""",
            ],
            Items(root[1]).Select(Texts));

        static SerializationRecord?[] Items(SerializationRecord? record) =>
            Assert.IsAssignableFrom<SZArrayRecord<SerializationRecord>>(record).GetArray();
        static string Texts(SerializationRecord? record) =>
            string.Join(' ', Assert.IsAssignableFrom<SZArrayRecord<string>>(record).GetArray());
    }

    /// <summary>
    /// The flag says whether the whole file is rejected. The first four graphs break the shape:
    /// fewer entries than keys, an entry that is a bare string, a repeated key, and keys in an
    /// object array instead of a string array. The last three have the right shape but an entry
    /// with no value, a value that is no number, or broken JSON.
    /// </summary>
    public static TheoryData<object, bool> OddGraphs => new()
    {
        { Graph(["k"], []), true },
        { Graph(["k"], ["System.Int32"]), true },
        { Graph(["k", "k"], [new[] { "a", "b" }, new[] { "a", "b" }]), true },
        { new object[] { new object[] { "k" }, new object[] { new[] { "System.Int32", "5" } } }, true },
        { Graph(["k"], [new[] { "System.Int32" }]), false },
        { Graph(["k"], [new[] { "System.Int32", "five" }]), false },
        { Graph(["k"], [new[] { "System.Numerics.Vector3", "[" }]), false },
    };

    [Theory]
    [MemberData(nameof(OddGraphs), DisableDiscoveryEnumeration = true)]
    public void A_file_of_another_shape_is_set_aside_and_a_bad_entry_reads_as_the_default(object graph, bool setAside)
    {
        using var game = new BareGame();

        // The file is planted as part of the restart, so the reads below meet it and not values
        // left in memory.
        game.Restart(() => File.WriteAllBytes(StoreFile, Scrambler.Encode(NrbfWriter.Write(graph))));

        Assert.Equal((7, Vector3.One), (GetInt("k", 7), GetVector3("k", Vector3.One)));
        // A rejected file survives under the ".bad" name and its keys are gone. A bad entry keeps
        // its key, although reading it yields the default.
        Assert.Equal((setAside, !setAside), (File.Exists(StoreFile + ".bad"), ContainsKey("k")));
    }

    /// <summary>
    /// The slash becomes an underscore, so "../up" turns into ".._up" and the name stays a single
    /// segment under the folder.
    /// </summary>
    [Fact]
    public void A_file_name_cannot_lead_out_of_its_folder() =>
        Assert.Equal(Path.Join("folder", ".._up_tmp.bin"), new MyBinaryDataIO("folder", "../up", "").FullPathTmp);

    [Fact]
    public void A_record_singleton_is_stored_at_the_quit()
    {
        using var run = new TestRun();

        // Nothing here asks for a save, so the count can survive only if the quit inside the
        // restart writes it.
        Visits.Data.Count += 2;
        run.Restart();

        Assert.Equal(2, Visits.Data.Count);
    }

    [Fact]
    public void A_table_hands_over_its_header_and_then_rows_of_that_width()
    {
        // The quoted comma belongs to its field, and the last row is one field short, so it
        // arrives padded with an empty one as "2|".
        var text = new TextResource("prices", "id,name\n1,\"a, b\"\n2\n");
        var resources = new Dictionary<string, Func<object>> { ["prices"] = () => text };
        using var run = new TestRun(TestRun.EmptyGame with { Resources = resources });

        Assert.Equal(["head id|name", "1|a, b", "2|"], Prices.I.Lines);
    }

    static object[] Graph(string[] keys, object[] entries) => [keys, entries];

    sealed class Visits : DataSaverSingleton<Visits, Visits.Tally>
    {
        protected override string PrefsKey => "visits";

        public sealed class Tally
        {
            public int Count { get; set; }
        }
    }

    sealed class Prices : TableDataBase<Prices>
    {
        /// <summary>
        /// The initializer runs before the base constructor, so the list exists even if rows arrive
        /// during construction.
        /// </summary>
        public List<string> Lines { get; } = [];

        protected override string Path => "prices";

        protected override void ReadHeaders(List<string> fields) => Lines.Add("head " + string.Join('|', fields));

        protected override void ReadRow(List<string> fields) => Lines.Add(string.Join('|', fields));
    }
}

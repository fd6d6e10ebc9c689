using System.Reflection;
using VornGame.UI;

namespace Vorn.Gameplay.Tests;

/// <summary>A run with a canvas, on which each new widget gets a spot of its own, so that a real click finds it.</summary>
sealed class PanelBench() : TestRun(new() { Scenes = [SceneDefinition.Of(GameData.loadingScene, () => { })] })
{
    const int Columns = 10;
    static readonly Vector2 Cell = new(120, 60);

    UiRect? canvas;
    int cells;

    /// <summary>What the listeners made by <see cref="Note"/> have heard, in order.</summary>
    public List<string> Heard { get; } = [];

    /// <summary>Loads a language in which each of the panels' texts, and each extra one, reads "area/key".</summary>
    public PanelBench WithTexts(params TextKey[] extra)
    {
        var keys = typeof(PanelTexts).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => field.GetValue(null)).OfType<TextKey>().Concat(extra).ToLookup(text => text.Area, text => text.Key);
        this.LoadTexts(area => string.Concat(keys[area].Select(key => $"""<text id="{key}">{area}/{key}</text>""")));
        return this;
    }

    /// <summary>Starts a new game's state, without any scene.</summary>
    public PanelBench WithGame()
    {
        Add(new GameController()).StartGame();
        return this;
    }

    public Action Note(string what) => () => Heard.Add(what);

    /// <summary>A rectangle that covers the screen.</summary>
    public UiRect Layer(UiRect? parent = null) => (parent ?? (canvas ??= Canvas.Create("canvas").Rect)).Child("layer");

    public UiRect Spot(UiRect? parent = null)
    {
        var (row, column) = Math.DivRem(cells++, Columns);
        return Layer(parent).Pin(Alignment.BottomLeft, Cell, Cell * new Vector2(column, row));
    }

    public SceneObject Panel(UiRect? parent = null) => Layer(parent).Object;

    public Label Label(string text = "") => Spot().Add(new Label { Text = text });

    public Image Image(UiRect? parent = null) => Spot(parent).Add(new Image());

    public Button Button(UiRect? parent = null) => Image(parent).Object.Add<Button>();

    public Slider Slider() => Image().Object.Add<Slider>();

    /// <summary>Registers panel states of these names, each with one object. A name that starts with + is additive.</summary>
    public Dictionary<string, SceneObject> States(params string[] names)
    {
        UIPanel[] states = [.. names.Select(name => new UIPanel(name.TrimStart('+'), [Panel()], isAdditive: name[0] == '+'))];
        Add(new UIPanelsController { panels = states }).Init();
        return states.ToDictionary(state => state.panelName, state => state.panels[0]);
    }

    public string[] Logged(LogLevel level) => [.. Log.Where(entry => entry.Level == level).Select(entry => entry.Message)];
}

/*
 * Static calls go through the shared instance and do nothing, or give null, without one. Each
 * setter writes to Prefs first and then records the value in a dictionary. Reads consult that
 * dictionary alone, so a setting stored by an earlier run gives null until it is set again.
 */
namespace VornGame.Controllers;

/// <summary>Writes stored settings and remembers what it wrote in this run.</summary>
public sealed class PlayerPrefsController : RunLongComponent<PlayerPrefsController>
{
    /// <summary>
    /// Numbers are boxed under the type written, so an int 5 can't be unboxed as a float.
    /// </summary>
    readonly Dictionary<string, object> prefsDictionary = [];

    public static void SetFloat(string param, float val) => Instance?.SetFloatVariable(param, val);
    public static void SetInteger(string param, int val) => Instance?.SetIntVariable(param, val);
    public static void SetString(string param, string val) => Instance?.SetStringVariable(param, val);
    public static object? GetParameter(string param) => Instance?.Get(param);

    public void SetFloatVariable(string param, float val)
    {
        Prefs.SetFloat(param, val);
        SetParameter(param, val);
    }

    public void SetIntVariable(string param, int val)
    {
        Prefs.SetInt(param, val);
        SetParameter(param, val);
    }

    public void SetStringVariable(string param, string val)
    {
        Prefs.SetString(param, val);
        SetParameter(param, val);
    }

    public void SetParameter(string param, object val) => prefsDictionary[param] = val;

    public object? Get(string param) => prefsDictionary.GetValueOrDefault(param);
}

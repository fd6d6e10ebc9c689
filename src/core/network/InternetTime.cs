using System.Globalization;

namespace MyTools.Internal;

/// <summary>Learns the time from a web server's <c>Date</c> header, for when the device's clock is not to be trusted.</summary>
public static class InternetTime
{
    /// <summary>The stored setting that names the server.</summary>
    public const string AddressKey = "InternetTimeAddress";

    const string DefaultAddress = "http://example.com/";
    const string m_Format = "ddd, dd MMM yyyy HH:mm:ss 'GMT'";
    const DateTimeStyles AsUniversal = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;

    /// <summary>
    /// Asks once. Only the request and the wait for its answer run on a worker thread: the answer is read, and let go of,
    /// back where the query was started, which for the game's own code means in a later frame. Any failure ends the task
    /// with its error; there is no fallback.
    /// </summary>
    public static async Task<DateTime> GetUtcNowAsync()
    {
        var address = Prefs.GetString(AddressKey, DefaultAddress);
        using var response = await Task.Run(() => Ask(address));
        response.EnsureSuccessStatusCode();
        if (!response.Headers.NonValidated.TryGetValues("date", out var date))
            throw new FormatException($"{address} sent no date.");

        return DateTime.ParseExact(date.ToString(), m_Format, CultureInfo.InvariantCulture, AsUniversal);
    }

    static async Task<HttpResponseMessage> Ask(string address)
    {
        using var client = new HttpClient();
        return await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead);
    }
}

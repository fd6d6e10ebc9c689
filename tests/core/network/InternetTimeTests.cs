/*
 * Checks the internet time query against a small HTTP server on the local machine. Serve starts
 * the server and stores its address in Prefs, so it has to be called inside a game and before the
 * query begins. The answer arrives over a real socket in real time, so the tests either await it
 * or step frames until it is there, for at most Patience.
 */
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using MyTools.Internal;

namespace Vorn.Core.Tests;

public class InternetTimeTests
{
    const string Dated = "200 OK\r\nDate: Tue, 05 Mar 2019 14:07:09 GMT";

    static readonly DateTime Answer = new(2019, 3, 5, 14, 7, 9, DateTimeKind.Utc);
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    [Theory]
    [InlineData(Dated, null)]
    [InlineData("200 OK", typeof(FormatException))]
    [InlineData("200 OK\r\nDate: 2019-03-05", typeof(FormatException))]
    [InlineData("500 Broken\r\nDate: Tue, 05 Mar 2019 14:07:09 GMT", typeof(HttpRequestException))]
    public async Task The_time_comes_only_from_a_sound_date_header(string response, Type? error)
    {
        Task<DateTime> query;
        // The game ends before the answer is awaited, so a query must be able to finish without
        // it.
        using (new TestRun())
        {
            Serve(response);
            query = InternetTime.GetUtcNowAsync().WaitAsync(Patience);
        }

        if (error is null)
            Assert.Equal((Answer, DateTimeKind.Utc), (await query, (await query).Kind));
        else
            await Assert.ThrowsAsync(error, () => query);
    }

    [Fact]
    public void The_label_waits_and_then_shows_the_time()
    {
        using var run = new TestRun();
        Serve(Dated);
        var root = UiRect.Create("clock");
        var label = root.Child("text").Add(new Label());
        root.Add(new TestInternetTime()).Validate();

        // After one frame the label should still show its waiting text, whose three dots the loop
        // below uses as the sign that no answer has come.
        run.Step();
        Assert.Equal("getting internet time...", label.Text);

        // The answer takes real time, however fast the frames go.
        SpinWait.SpinUntil(() => { run.Step(); return !label.Text.EndsWith("..."); }, Patience);
        Assert.Equal(Answer.ToString(CultureInfo.CurrentCulture), label.Text);
    }

    [Fact]
    public void A_query_begun_by_the_game_is_answered_on_the_games_thread_in_a_later_frame()
    {
        using var run = new TestRun();
        Serve(Dated);
        var asker = run.Add(new Asker());

        SpinWait.SpinUntil(() => { run.Step(); return asker.Answered is not null; }, Patience);

        // The frame must be later than the one in which the query was begun, so the answer may not
        // be given within Start.
        Assert.Equal((Environment.CurrentManagedThreadId, true, Answer), (asker.Answered?.Thread, asker.Answered?.Frame > asker.AskedIn, asker.Answered?.Time));
    }

    static void Serve(string response)
    {
        // Port 0 lets the system pick a free one. The real number is known only after Start, so
        // the address is stored after that.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        Prefs.SetString(InternetTime.AddressKey, $"http://{listener.LocalEndpoint}/");
        // The server answers a single connection and then closes its listener, so each query needs
        // its own call of Serve.
        _ = Task.Run(async () =>
        {
            using var stop = listener;
            using var client = await listener.AcceptTcpClientAsync();
            using var request = new StreamReader(client.GetStream());
            // The request has to be read up to the empty line that ends its headers. A null, from
            // a connection that was closed, ends the loop too.
            while (await request.ReadLineAsync() is { Length: > 0 })
                continue;
            // A length of 0 tells the client that no body follows, so it does not wait for one.
            await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {response}\r\nContent-Length: 0\r\n\r\n"));
        });
    }

    sealed class Asker : Component
    {
        public int AskedIn { get; private set; }
        public (int Thread, int Frame, DateTime Time)? Answered { get; private set; }

        protected override void Start()
        {
            AskedIn = Time.FrameCount;
            // The continuation is asked to run on the thread that completes the query, so the
            // thread it notes is the one on which the answer was delivered.
            _ = InternetTime.GetUtcNowAsync().ContinueWith(
                query => Answered = (Environment.CurrentManagedThreadId, Time.FrameCount, query.Result),
                CancellationToken.None,
                TaskContinuationOptions.ExecuteSynchronously,
                TaskScheduler.Default);
        }
    }
}

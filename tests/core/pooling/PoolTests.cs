/*
 * Checks the pool against a plain model of two lists. Random moves go to both, and after each one
 * the pool must enumerate its idle items and then its busy ones, in the model's order.
 */
using CsCheck;

namespace Vorn.Core.Tests;

public class PoolTests
{
    [Fact]
    public void Any_sequence_of_takes_and_returns_keeps_both_orders() =>
        Gen.Int[0, 7].Array.Sample(moves =>
        {
            string[] all = ["a", "b", "c", "d", "e"];
            // The null and the second "a" must be ignored, since the model starts with just five
            // items, the last one first.
            var pool = new Pool<string>([.. all, null, "a"]);
            List<string> idle = [.. Enumerable.Reverse(all)], busy = [];

            foreach (var move in moves)
            {
                if (move < all.Length)
                {
                    var wasBusy = busy.Remove(all[move]);
                    Assert.Equal(wasBusy, pool.ReturnToPool(all[move]));
                    idle.InsertRange(0, wasBusy ? [all[move]] : []);
                }
                else
                {
                    // Move 5 takes the longest-busy item, which then goes to the end of the busy
                    // list; 6 and 7 take the idle item at the front.
                    var (source, taken) = move == all.Length
                        ? (busy, pool.TakeFromActiveObjs())
                        : (idle, pool.TakeFromInactiveObjs());
                    Assert.Equal(source.FirstOrDefault(), taken);
                    if (taken is not null && source.Remove(taken))
                        busy.Add(taken);
                }

                Assert.Equal(idle.Concat(busy), pool);
                Assert.Equal((idle.Count, busy.Count), (pool.InactiveCount, pool.ActiveCount));
            }
        });
}

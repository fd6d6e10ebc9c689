using System.Diagnostics.CodeAnalysis;

namespace Vorn.Engine;

/// <summary>A reference is live when it is neither null nor destroyed.</summary>
public static class Liveness
{
    extension([NotNullWhen(true)] SceneObject? obj)
    {
        public bool IsLive => obj is { IsDestroyed: false };
    }

    extension([NotNullWhen(true)] Component? component)
    {
        public bool IsLive => component is { IsDestroyed: false };
    }

    extension([NotNullWhen(true)] Transform? transform)
    {
        public bool IsLive => transform is { Object.IsDestroyed: false };
    }

    /// <summary>Ends a subscription when <paramref name="owner"/> is destroyed.</summary>
    public static T DisposeWith<T>(this T subscription, Component owner) where T : IDisposable
    {
        owner.WhenDestroyed(subscription.Dispose);
        return subscription;
    }
}

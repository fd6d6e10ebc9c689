namespace Vorn.Core;

/// <summary>A component that is told when its pooled object comes and goes, and can send that object back.</summary>
public interface IPooledComponent
{
    /// <summary>Raised by the component to return its object to the pool.</summary>
    event Action? Deactive;

    void OnActivation();

    void OnDeactivation();
}

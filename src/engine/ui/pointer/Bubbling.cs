namespace Vorn.Engine;

/// <summary>Finds the components that an interface object answers with, and tells them of events.</summary>
static class Bubbling
{
    extension(Transform node)
    {
        public T? FindEnabled<T>() where T : class
        {
            var components = node.Object.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is T found && components[i].Enabled)
                    return found;
            }

            return null;
        }
    }

    extension(Transform? node)
    {
        /// <summary>This object or its nearest ancestor that has an enabled <typeparamref name="T"/>.</summary>
        public Transform? Nearest<T>() where T : class
        {
            while (node is not null && node.FindEnabled<T>() is null)
                node = node.Parent;
            return node;
        }

        /// <summary>Tells the object's enabled listeners. One that throws is logged and does not stop the others.</summary>
        public void Tell<T, TArgument>(TArgument argument, Action<T, TArgument> tell) where T : class
        {
            for (var i = 0; node is { IsLive: true } && i < node.Object.Components.Count; i++)
            {
                try
                {
                    if (node.Object.Components[i] is T listener and Component { Enabled: true, Object.IsActive: true })
                        tell(listener, argument);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception);
                }
            }
        }

        public void Tell<T>(PointerEvent pointer, Action<T, PointerEvent> tell) where T : class =>
            node.Tell<T, PointerEvent>(pointer, tell);
    }
}

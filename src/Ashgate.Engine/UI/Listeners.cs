namespace Ashgate.Engine.UI;

/// <summary>Calls the listeners of a widget so that a fault in one of them ends only that one.</summary>
internal static class Listeners
{
    public static void Call(Action? listeners) => Call(listeners, 0, static (listener, _) => listener());

    public static void Call<T>(Action<T>? listeners, T value) => Call(listeners, value, static (listener, v) => listener(v));

    public static void Call<TListener, T>(TListener? listeners, T value, Action<TListener, T> invoke) where TListener : Delegate
    {
        foreach (TListener listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                invoke(listener, value);
            }
            catch (Exception exception)
            {
                Log.Error("A listener of a widget failed.", exception);
            }
        }
    }
}

using Hollowreach.Engine.Core;

namespace Hollowreach.Engine.UI;

internal static class UiEventGuard
{
    /// <summary>Runs a listener; inside a running engine a failure is reported there, elsewhere it propagates.</summary>
    public static void Run(Action listener)
    {
        if (!Runtime.HasCurrent)
        {
            listener();
            return;
        }
        try
        {
            listener();
        }
        catch (Exception ex)
        {
            Runtime.Current.ReportException(ex, $"interface listener {listener.Method.DeclaringType?.Name}.{listener.Method.Name}");
        }
    }
}

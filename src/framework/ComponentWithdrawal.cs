namespace EM;

static class ComponentWithdrawal
{
    /// <summary>Stops a component that cannot work at once, and has it removed.</summary>
    public static void Withdraw(this Component component, string? error = null)
    {
        if (error is not null)
            Log.Error(error);
        component.IsEnabled = false;
        component.Remove();
    }
}

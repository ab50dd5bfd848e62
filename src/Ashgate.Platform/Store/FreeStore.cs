/*
 * Plays out a purchase without payment: Initialize keeps the catalogue and the listener, Purchase
 * refuses an unknown product at once or raises a prompt, and Finish turns the prompt's answer into
 * a report to that listener.
 */
using Ashgate.Platform.Prompts;

namespace Ashgate.Platform.Store;

/// <summary>Stands in for a store with a purchase sheet that charges nothing.</summary>
public sealed class FreeStore(PromptQueue prompts) : IStore
{
    private HashSet<string> catalogue = [];
    private IStoreListener? listener;

    public bool CanRestore => false;

    public void Initialize(IEnumerable<string> productIds, IStoreListener listener)
    {
        catalogue = [.. productIds];
        this.listener = listener;
        // Comes last, so that a listener that calls back into the store from here finds the
        // catalogue filled and gets its reports.
        listener.OnInitialized(this);
    }

    public bool IsAvailable(string productId) => catalogue.Contains(productId);

    public void Purchase(string productId)
    {
        if (!IsAvailable(productId))
        {
            listener?.OnPurchaseFailed(productId, "No such product.");
            return;
        }

        const string Notice = "This is not a real store. No money is charged.";
        prompts.Raise(new Prompt(PromptKind.Purchase, "Confirm purchase", Notice, accepted => Finish(productId, accepted)));
    }

    public void Restore(Action<bool> done) => done(false);

    private void Finish(string productId, bool accepted)
    {
        if (accepted)
        {
            listener?.OnPurchased(productId);
        }
        else
        {
            listener?.OnPurchaseFailed(productId, "Cancelled.");
        }
    }
}

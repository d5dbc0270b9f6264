/*
 * Finds an item's rate by searching the list, so the first of duplicate types wins and a missing
 * one gives null.
 */
namespace WinterYard;

/// <summary>The technology items that can be found in one world.</summary>
public sealed class TechItemRateCollection
{
    public List<TechItemRate> items = [];

    public TechItemRate? this[TypeTechItem type]
    {
        get
        {
            var found = items.Find(item => item.type == type);
            if (found is null)
            {
                Log.Info($"Not found item with type {type}");
            }

            return found;
        }
    }

    /// <summary>
    /// A miss is logged here too.
    /// </summary>
    public bool HasType(TypeTechItem type) => this[type] != null;
}

namespace CozyHouse.Engine.Ads;

/// <summary>
/// What an ad load asks the network for: targeting keywords and string extras. Requests are
/// kept by the ads that loaded them, so tests and the overlay can read what was asked.
/// </summary>
public sealed class AdRequest
{
    /// <summary>The extra that asks for non-personalised ads when it is "1".</summary>
    public const string NonPersonalizedExtra = "npa";

    AdRequest(IReadOnlyList<string> keywords, IReadOnlyDictionary<string, string> extras)
    {
        Keywords = keywords;
        Extras = extras;
    }

    public IReadOnlyList<string> Keywords { get; }
    public IReadOnlyDictionary<string, string> Extras { get; }

    /// <summary>Whether the request carries "npa" = "1".</summary>
    public bool IsNonPersonalized => Extras.TryGetValue(NonPersonalizedExtra, out var v) && v == "1";

    public override string ToString() =>
        $"keywords [{string.Join(", ", Keywords)}], extras [{string.Join(", ", Extras.Select(e => e.Key + "=" + e.Value))}]";

    public sealed class Builder
    {
        readonly List<string> keywords = new();
        readonly Dictionary<string, string> extras = new(StringComparer.Ordinal);

        public Builder AddKeyword(string keyword)
        {
            ArgumentNullException.ThrowIfNull(keyword);
            if (!keywords.Contains(keyword)) keywords.Add(keyword);
            return this;
        }

        /// <summary>Sets an extra; a later value for the same key replaces the earlier one.</summary>
        public Builder AddExtra(string key, string value)
        {
            ArgumentNullException.ThrowIfNull(key);
            ArgumentNullException.ThrowIfNull(value);
            extras[key] = value;
            return this;
        }

        /// <summary>A snapshot: building again after more calls gives a new request and leaves this one as it was.</summary>
        public AdRequest Build() =>
            new(keywords.ToArray(), new Dictionary<string, string>(extras, StringComparer.Ordinal));
    }
}

namespace Game.Services;

/// <summary>The store's own rating prompt.</summary>
public interface IInAppReview
{
    /// <summary>Ends with a token that is good for one launch, or with an error.</summary>
    ReviewStep Request();

    /// <summary>Ends with an error when there is no unused token.</summary>
    ReviewStep Launch(object? token);
}

public sealed class ReviewStep : IOperation
{
    public bool IsDone { get; set; }

    /// <summary>Null on success.</summary>
    public string? Error { get; set; }

    public object? Token { get; set; }
}

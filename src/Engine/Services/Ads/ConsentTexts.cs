namespace Engine.Services.Ads;

/// <summary>The words of the consent question: the question, what it means, and the two answers.</summary>
public sealed record ConsentTexts(string Question, string Detail, string Accept, string Decline)
{
    public static readonly ConsentTexts English = new(
        "Allow personalised ads?", "Our ad partner may use data to choose the ads you see.", "Accept", "Decline");
}

namespace Ashgate.Game.Online.Countries;

/// <summary>Every country has a code of its own in the proper form.</summary>
public sealed class CountryCheck : IContentCheck
{
    public IEnumerable<string> FindProblems() =>
        from row in CountryData.Table
        group row by row.countryCode into rows
        where rows.Count() > 1 || !CountryData.IsCode(rows.Key)
        select $"content/{CountryData.TableFile}: the code '{rows.Key}' is repeated, or is not two capital letters";
}

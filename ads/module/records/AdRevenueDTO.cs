namespace CorvaneGames.LumoraModule;

/// <summary>What one impression earned. Setting either measure sets the other.</summary>
public sealed class AdRevenueDTO
{
    private const double CentsPerDollar = 100;
    private const double ImpressionsPerMille = 1000;

    private double _revenue;
    private double _ecpm;

    /// <summary>US dollars for this impression.</summary>
    public double Revenue
    {
        get => _revenue;
        set => (_revenue, _ecpm) = (value, value * ImpressionsPerMille * CentsPerDollar);
    }

    /// <summary>US cents per thousand impressions.</summary>
    public double Ecpm
    {
        get => _ecpm;
        set => (_ecpm, _revenue) = (value, value / (ImpressionsPerMille * CentsPerDollar));
    }

    public double EcpmInDollar => _ecpm / CentsPerDollar;
}

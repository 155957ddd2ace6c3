/*
 * Pairs each bank caption's Turkish text with its English one in read-only tuples, Turkish first;
 * both halves are plain strings, so a swapped pair would still compile and show the wrong
 * language.
 */
namespace Kasaba.Finance;

/// <summary>The bank screen's fixed captions, Turkish and English.</summary>
public static class BankCaptions
{
    public static readonly (string Tr, string En) Title = ("Banka", "Bank");
    public static readonly (string Tr, string En) LoanLimit = ("Kredi limiti", "Credit limit");
    public static readonly (string Tr, string En) DebtPayable = ("Ödenecek borç", "Debt payable");
    public static readonly (string Tr, string En) GetLoan = ("Kredi çek", "Get loan");
    public static readonly (string Tr, string En) PayLoan = ("Kredi öde", "Pay loan");
    public static readonly (string Tr, string En) Maximum = ("Maksimum", "Maximum");
}

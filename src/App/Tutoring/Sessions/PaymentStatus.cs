namespace Core.Tutoring;

/// <summary>How far the payment of a session has come.</summary>
public enum PaymentStatus
{
    Pending = 0,
    Processing = 1,
    Paid = 2,
}

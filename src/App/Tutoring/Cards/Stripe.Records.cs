namespace Core.Stripe;

public static partial class Stripe
{
    public enum StripeResponseType
    {
        Ok = 0,
        Error = 1,
        Exception = 2,
    }

    public enum ErrorType
    {
        ApiConnectionError = 0,
        ApiError = 1,
        AuthenticationError = 2,
        CardError = 3,
        IdempotencyError = 4,
        InvalidRequestError = 5,
        RateLimitError = 6,
        ValidationError = 7,
    }

    /// <summary>A card's details, as typed. It is no record, so that it never prints them.</summary>
    public sealed class Card
    {
        public string Number { get; set; } = "";
        public string ExpMonth { get; set; } = "";
        public string ExpYear { get; set; } = "";
        public string CVC { get; set; } = "";
    }

    /// <summary>Stands for a card in one payment.</summary>
    public sealed class Token
    {
        public string Id { get; set; } = "";
    }

    /// <summary>The provider's own words for a refusal.</summary>
    public sealed class ErrorInternal
    {
        public string Type { get; set; } = "";
        public string Code { get; set; } = "";
        public string Message { get; set; } = "";
    }

    /// <summary>The body of a refusal.</summary>
    public sealed class Error
    {
        public ErrorInternal error { get; set; } = new();

        public string Code => error.Code;

        public string Message => error.Message;

        /// <summary>The kind that the provider names, in any case and with any underscores; else an API error.</summary>
        public ErrorType Type =>
            Enum.TryParse(error.Type.Replace("_", ""), ignoreCase: true, out ErrorType type)
            && Enum.IsDefined(type)
                ? type
                : ErrorType.ApiError;
    }

    /// <summary>How a request for a token ended. <see cref="Type"/> says which of the other members is set.</summary>
    public sealed class StripeResponse
    {
        public StripeResponseType Type { get; init; }
        public Token? Token { get; init; }
        public Error? Error { get; init; }
        public string? ExceptionMessage { get; init; }
    }
}

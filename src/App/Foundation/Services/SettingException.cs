namespace Core;

/// <summary>A service setting cannot be used. The message is one line for whoever started the app.</summary>
public sealed class SettingException(string message) : Exception(message);

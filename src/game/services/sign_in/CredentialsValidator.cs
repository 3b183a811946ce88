/*
 * Tests the form's fields in a fixed order and reports through message, which is empty exactly
 * when the method returns true.
 */
namespace Skidova.Game.Services;

/// <summary>Checks the fields of an account form and names the first that is wrong.</summary>
public static class CredentialsValidator
{
    public static bool ValidateLogin(string? username, string? password, out string message)
    {
        // The ?? chain stops at the first missing field, so with both absent only the username is
        // named.
        message = Missing(username, "username") ?? Missing(password, "password") ?? "";
        return message.Length == 0;
    }

    public static bool ValidateRegister(
        string? username, string? email, string? password, string? confirmPassword, out string message)
    {
        message = Missing(username, "username") ?? Missing(email, "email") ?? Missing(password, "password")
            ?? (password == confirmPassword ? "" : "passwords do not match");
        return message.Length == 0;
    }

    /// <summary>
    /// An empty string is reported just like null.
    /// </summary>
    private static string? Missing(string? value, string field) =>
        string.IsNullOrEmpty(value) ? $"{field} is null" : null;
}

using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Lavo.Protocol;

/// <summary>The <c>pw</c> of a login: the password, salted with the token of the handshake.</summary>
public static class PasswordDigest
{
    [SuppressMessage("Security", "CA5351", Justification = "The server dictates the algorithm.")]
    public static string Of(string token, string? password) =>
        string.IsNullOrEmpty(password) ? "" : Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(token + password)));
}

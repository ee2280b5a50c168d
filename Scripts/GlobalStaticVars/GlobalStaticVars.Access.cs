using System.Reflection;
using System.Security.Cryptography;
using System.Text;

namespace Kelmo;

// The administrator access test. The expected digest is a build setting (KelmoAdminDigest) that
// the environment variable KELMO_ADMIN_DIGEST overrides; unset, no key passes.
public static partial class GlobalStaticVars
{
    /// <summary>The environment variable that overrides the build's administrator digest.</summary>
    public const string AdminDigestVariable = "KELMO_ADMIN_DIGEST";

    const string AdminDigestMetadata = "KelmoAdminDigest";
    const int DigestHexLength = 64;

    /// <summary>The expected digest as 64 lowercase hexadecimal characters, or null when none is set.</summary>
    public static string? AdministratorDigest()
    {
        var digest = Environment.GetEnvironmentVariable(AdminDigestVariable);
        if (string.IsNullOrWhiteSpace(digest))
        {
            digest = typeof(GlobalStaticVars).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
                .FirstOrDefault(static a => a.Key == AdminDigestMetadata)?.Value;
        }
        digest = digest?.Trim().ToLowerInvariant();
        return digest is { Length: DigestHexLength } && digest.All(Uri.IsHexDigit) ? digest : null;
    }

    /// <summary>True when the key's SHA-256 digest is the expected administrator digest.</summary>
    public static bool QualificationTest(string? key)
    {
        var hex = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(key ?? "")));
        return AdministratorDigest() is { } expected && hex == expected;
    }
}

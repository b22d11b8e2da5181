/*
 * Checks the AES and DES helpers of Util and the environment variable that supplies the shared
 * key. Fixed Base64 ciphertexts are compared in both directions, so a change of padding that still
 * reads back its own output is caught.
 */
using System.Security.Cryptography;
using MergeGarage.Shell;

namespace Game.Tests.Shell;

public class CipherTests
{
    // Reference texts made with an independent tool (openssl enc -aes-128-ecb / -des-cbc).
    [Fact]
    public void AES_and_DES_match_reference_ciphertexts_and_read_back()
    {
        Assert.Equal("Ccsrz2xj35r0mNn0YJvQGQ==", Util.Encrypt("Merge Garage", "0123456789abcdef"));
        Assert.Equal("Merge Garage", Util.Decrypt("Ccsrz2xj35r0mNn0YJvQGQ==", "0123456789abcdef"));
        Assert.Equal("b3T3JcqF+ZH/638mBqgiIg==", Util.DESEncrypt("Merge Garage", "12345678", "abcdefgh"));
        Assert.Equal("Merge Garage", Util.DESDecrypt("b3T3JcqF+ZH/638mBqgiIg==", "12345678", "abcdefgh"));
        // No reference text here: a key of 32 characters and text outside ASCII are covered by the
        // round trip alone.
        Assert.Equal("日本 ok", Util.Decrypt(Util.Encrypt("日本 ok", "0123456789abcdef0123456789abcdef"), "0123456789abcdef0123456789abcdef"));
    }

    [Fact]
    public void Keys_or_vectors_of_the_wrong_length_fail_instead_of_encrypting()
    {
        Assert.ThrowsAny<CryptographicException>(() => Util.Encrypt("x", "short"));
        Assert.ThrowsAny<CryptographicException>(() => Util.DESEncrypt("x", "123", "abcdefgh"));
        // The key is valid here, so the vector of three characters alone must cause the failure.
        Assert.ThrowsAny<CryptographicException>(() => Util.DESEncrypt("x", "12345678", "abc"));
    }

    [Fact]
    public void The_shared_key_is_a_setting_read_when_asked_for()
    {
        // The variable belongs to the whole process, so the finally block restores it even when an
        // assertion fails; setting null removes it.
        var saved = Environment.GetEnvironmentVariable(Util.CipherKeyVariable);
        try
        {
            Environment.SetEnvironmentVariable(Util.CipherKeyVariable, null);
            Assert.Null(Util.key);
            Environment.SetEnvironmentVariable(Util.CipherKeyVariable, "k3y-from");
            Assert.Equal("k3y-from", Util.key);
        }
        finally
        {
            Environment.SetEnvironmentVariable(Util.CipherKeyVariable, saved);
        }
    }
}

/*
 * Turns save text into Base64 ciphertext and back, with AES in CBC mode. Both directions get their
 * cipher from NewRijndaelManaged, which derives key and vector from the configured password and
 * the caller's salt, so neither is stored with the text. Decrypting therefore needs the same salt
 * and password that encrypted it.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace SeasideSoup;

public static partial class Utils
{
    /// <summary>
    /// The save file's cipher. It keeps out idle hands, not determined ones, and its parameters are fixed by the saves that exist.
    /// </summary>
    public static partial class RijndaelManagedEncryption
    {
        private const int KeyBytes = 32, VectorBytes = 16, Rounds = 1000;

        [GeneratedRegex(@"^[a-zA-Z0-9\+/]*={0,3}$")]
        private static partial Regex Base64 { get; }

        public static string EncryptRijndael(string text, string salt)
        {
            ArgumentException.ThrowIfNullOrEmpty(text);
            using var aes = NewRijndaelManaged(salt);
            return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(text), aes.IV));
        }

        public static string DecryptRijndael(string cipherText, string salt)
        {
            ArgumentException.ThrowIfNullOrEmpty(cipherText);
            if (!IsBase64String(cipherText))
                throw new FormatException("The cipherText input parameter is not base64 encoded");

            using var aes = NewRijndaelManaged(salt);
            // GetString keeps a leading byte order mark, so it is trimmed here.
            return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(cipherText), aes.IV)).TrimStart('\uFEFF');
        }

        public static Aes NewRijndaelManaged(string salt)
        {
            ArgumentNullException.ThrowIfNull(salt);
            string password = Platform.Current.Settings.SaveFile.Password;
            // One derivation gives 32 + 16 = 48 bytes, the key first and then the vector. Changing
            // the split, the rounds or the hash makes existing saves unreadable.
            byte[] derived = Rfc2898DeriveBytes.Pbkdf2(
                password, Encoding.ASCII.GetBytes(salt), Rounds, HashAlgorithmName.SHA1, KeyBytes + VectorBytes);

            var aes = Aes.Create();
            (aes.Key, aes.IV) = (derived[..KeyBytes], derived[KeyBytes..]);
            return aes;
        }

        /// <summary>
        /// An empty text passes, since its length 0 divides by 4; DecryptRijndael has rejected it
        /// before.
        /// </summary>
        public static bool IsBase64String(string s) => s.Trim() is var text && text.Length % 4 == 0 && Base64.IsMatch(text);
    }
}

/*
 * Turns a country name into the fifteen level titles of its package by filling place names into
 * title patterns. For walks the levels in order, picks a pattern pool by the level's position in
 * its row of five, and draws a place and a pattern from the caller's random stream until the
 * result is new within the package. The tables are only read, so the names depend on the country,
 * the final flag and the state of the stream passed in. For a region's final package the last
 * title is replaced once the loop is done.
 */
namespace LevelGenerator;

/// <summary>Level names: six places of each country, set in short titles; harder levels get harder titles.</summary>
public static class LevelNames
{
    /// <summary>
    /// The key must match the country string passed to For exactly, case included. The first place
    /// of each entry has a second use, as the name in the grand final title, so the order within an
    /// entry matters there. A leading lower-case "the " lets a place read well in mid-title; For
    /// raises it where it opens one.
    /// </summary>
    private static readonly Dictionary<string, string[]> Places = new()
    {
        ["Portugal"] = new[] { "Lisbon", "Porto", "Coimbra", "Faro", "Braga", "the Algarve" },
        ["Spain"] = new[] { "Madrid", "Seville", "Valencia", "Bilbao", "Granada", "Toledo" },
        ["France"] = new[] { "Paris", "Lyon", "Marseille", "Bordeaux", "Normandy", "Provence" },
        ["United Kingdom"] = new[] { "London", "Edinburgh", "Cardiff", "Belfast", "York", "Dover" },
        ["Ireland"] = new[] { "Dublin", "Cork", "Galway", "Limerick", "Kilkenny", "Connemara" },
        ["Netherlands"] = new[] { "Amsterdam", "Rotterdam", "Utrecht", "Delft", "Groningen", "Zeeland" },
        ["Germany"] = new[] { "Berlin", "Hamburg", "Munich", "Cologne", "Dresden", "the Rhine" },
        ["Switzerland"] = new[] { "Zurich", "Geneva", "Bern", "Lucerne", "Basel", "the Matterhorn" },
        ["Austria"] = new[] { "Vienna", "Salzburg", "Innsbruck", "Graz", "Linz", "Tyrol" },
        ["Italy"] = new[] { "Rome", "Venice", "Florence", "Milan", "Naples", "Sicily" },
        ["Jamaica"] = new[] { "Kingston", "Montego Bay", "Negril", "Ocho Rios", "Port Antonio", "the Blue Mountains" },
        ["Canada"] = new[] { "Toronto", "Montreal", "Vancouver", "Quebec", "Calgary", "the Yukon" },
        ["United States of America"] = new[] { "New York", "Chicago", "Texas", "Boston", "Nevada", "Dakota" },
        ["Mexico"] = new[] { "Oaxaca", "Yucatan", "Acapulco", "Puebla", "Monterrey", "Sonora" },
        ["Cuba"] = new[] { "Havana", "Santiago", "Trinidad", "Varadero", "Camaguey", "Holguin" },
        ["Guatemala"] = new[] { "Tikal", "Antigua", "Peten", "Atitlan", "Quetzaltenango", "Escuintla" },
        ["Honduras"] = new[] { "Tegucigalpa", "Copan", "Roatan", "La Ceiba", "Olancho", "Comayagua" },
        ["Nicaragua"] = new[] { "Managua", "Granada", "Leon", "Masaya", "Ometepe", "Bluefields" },
        ["Costa Rica"] = new[] { "San Jose", "Limon", "Arenal", "Cartago", "Guanacaste", "Tortuguero" },
        ["Panama"] = new[] { "Colon", "Darien", "Portobelo", "Boquete", "Chiriqui", "the Canal" },
        ["Colombia"] = new[] { "Bogota", "Medellin", "Cartagena", "Cali", "Santa Marta", "Barranquilla" },
        ["Venezuela"] = new[] { "Caracas", "Maracaibo", "the Orinoco", "Merida", "Valencia", "Angel Falls" },
        ["Ecuador"] = new[] { "Quito", "Guayaquil", "Cuenca", "Cotopaxi", "Ambato", "Esmeraldas" },
        ["Peru"] = new[] { "Lima", "Cusco", "Arequipa", "Titicaca", "Machu Picchu", "Iquitos" },
        ["Brazil"] = new[] { "Rio", "Sao Paulo", "Bahia", "Manaus", "Recife", "the Amazon" },
        ["Bolivia"] = new[] { "La Paz", "Sucre", "Potosi", "Santa Cruz", "Oruro", "Uyuni" },
        ["Paraguay"] = new[] { "Asuncion", "Encarnacion", "the Chaco", "Concepcion", "Itaipu", "Villarrica" },
        ["Uruguay"] = new[] { "Montevideo", "Punta del Este", "Colonia", "Salto", "Rivera", "Paysandu" },
        ["Argentina"] = new[] { "Buenos Aires", "Patagonia", "Cordoba", "Mendoza", "Rosario", "Tierra del Fuego" },
        ["Chile"] = new[] { "Santiago", "Valparaiso", "Atacama", "Antofagasta", "Punta Arenas", "Temuco" },
        ["Morocco"] = new[] { "Marrakesh", "Fez", "Casablanca", "Tangier", "Rabat", "the Atlas" },
        ["Algeria"] = new[] { "Algiers", "Oran", "Constantine", "Tamanrasset", "the Hoggar", "Annaba" },
        ["Tunisia"] = new[] { "Tunis", "Carthage", "Sfax", "Sousse", "Djerba", "Kairouan" },
        ["Libya"] = new[] { "Tripoli", "Benghazi", "Fezzan", "Cyrenaica", "Sabha", "Ghadames" },
        ["Egypt"] = new[] { "Cairo", "Alexandria", "Luxor", "Aswan", "Giza", "Sinai" },
        ["Mauritania"] = new[] { "Nouakchott", "Chinguetti", "Adrar", "Atar", "Nouadhibou", "Ouadane" },
        ["Mali"] = new[] { "Timbuktu", "Bamako", "Gao", "Djenne", "Mopti", "Segou" },
        ["Niger"] = new[] { "Niamey", "Agadez", "Zinder", "the Air", "the Tenere", "Maradi" },
        ["Chad"] = new[] { "N'Djamena", "Tibesti", "Lake Chad", "Abeche", "Ennedi", "Moundou" },
        ["Sudan"] = new[] { "Khartoum", "Omdurman", "Port Sudan", "Meroe", "Kassala", "Dongola" },
        ["Australia"] = new[] { "Sydney", "Melbourne", "Perth", "Uluru", "Brisbane", "the Outback" },
        ["Myanmar"] = new[] { "Yangon", "Mandalay", "Bagan", "Naypyidaw", "the Irrawaddy", "Inle" },
        ["Papua New Guinea"] = new[] { "Port Moresby", "Lae", "Madang", "the Sepik", "Goroka", "Rabaul" },
        ["Indonesia"] = new[] { "Jakarta", "Java", "Sumatra", "Borneo", "Bali", "Sulawesi" },
        ["Malaysia"] = new[] { "Kuala Lumpur", "Penang", "Malacca", "Sabah", "Sarawak", "Johor" },
        ["Philippines"] = new[] { "Manila", "Cebu", "Mindanao", "Luzon", "Davao", "Palawan" },
        ["Cambodia"] = new[] { "Angkor", "Phnom Penh", "Siem Reap", "Battambang", "Kampot", "the Mekong" },
        ["Thailand"] = new[] { "Bangkok", "Chiang Mai", "Phuket", "Ayutthaya", "Pattaya", "Sukhothai" },
        ["Vietnam"] = new[] { "Hanoi", "Saigon", "Hue", "Da Nang", "Ha Long", "the Red River" },
        ["Laos"] = new[] { "Vientiane", "Luang Prabang", "Pakse", "Vang Vieng", "Savannakhet", "Phonsavan" },
        ["Russia"] = new[] { "Moscow", "Siberia", "St Petersburg", "Kamchatka", "the Urals", "the Volga" },
        ["Mongolia"] = new[] { "Ulaanbaatar", "the Gobi", "Karakorum", "the Altai", "Khovd", "Erdenet" },
        ["China"] = new[] { "Beijing", "Shanghai", "Xi'an", "Canton", "Guilin", "Chengdu" },
        ["Japan"] = new[] { "Tokyo", "Kyoto", "Osaka", "Hokkaido", "Nagasaki", "Mount Fuji" },
        ["North Korea"] = new[] { "Pyongyang", "Kaesong", "Wonsan", "Hamhung", "Chongjin", "Mount Paektu" },
        ["South Korea"] = new[] { "Seoul", "Busan", "Incheon", "Jeju", "Daegu", "Gyeongju" },
        ["Nepal"] = new[] { "Kathmandu", "Pokhara", "Everest", "Annapurna", "Lumbini", "Bhaktapur" },
        ["Bhutan"] = new[] { "Thimphu", "Paro", "Punakha", "Bumthang", "Trongsa", "Haa" },
        ["Bangladesh"] = new[] { "Dhaka", "Chittagong", "Sylhet", "Khulna", "the Sundarbans", "Rajshahi" },
        ["India"] = new[] { "Delhi", "Mumbai", "Agra", "Kolkata", "Goa", "Chennai" },
    };

    // Titles for the first level of a row, for the levels between, and for the harder last level of a row.
    private static readonly string[] Openers = { "Dawn over {0}", "Welcome to {0}", "The Road to {0}", "Arrival in {0}", "First Steps in {0}", "Morning in {0}" };
    /// <summary>
    /// These serve nine of the fifteen levels, the largest share, hence the larger pool: 12
    /// patterns with 6 places give 72 possible names. "{0} by Night" is the one pattern in the
    /// three pools that begins with the place.
    /// </summary>
    private static readonly string[] Middles =
    {
        "Gambit in {0}", "Storm over {0}", "Gates of {0}", "Robots of {0}", "{0} by Night", "Borders of {0}",
        "Rush on {0}", "Siege of {0}", "The Hills of {0}", "Steel over {0}", "Thunder in {0}", "The Heart of {0}",
    };
    /// <summary>
    /// Used at indexes 4, 9 and 14, though the last of these gives way to the grand final title in
    /// a region's final package.
    /// </summary>
    private static readonly string[] Finales = { "Showdown at {0}", "Last Stand at {0}", "Battle for {0}", "The Fall of {0}", "Crown of {0}", "The Walls of {0}" };

    /// <summary>Fifteen different names for the levels of a country's package.</summary>
    public static string[] For(string country, bool regionFinal, Prng rng)
    {
        // A country without an entry throws KeyNotFoundException here, before anything is drawn
        // from the stream.
        var places = Places[country].ToList();
        var names = new string[15];
        // Lives for one call, so names are unique within a package but not across packages:
        // Granada, for instance, is listed under both Spain and Nicaragua.
        var taken = new HashSet<string>();
        for (var k = 0; k < 15; k++)
        {
            // Rows are five levels long: k = 0, 5 and 10 take openers, k = 4, 9 and 14 take
            // finales, and the rest take middles.
            var titles = k % 5 == 0 ? Openers : k % 5 == 4 ? Finales : Middles;
            string name;
            // Repeats until the name is new. This can end because each pool offers far more names
            // than it has levels to fill, such as 36 openers for three levels; shrinking the
            // tables must keep that margin. A repeat draws place and pattern afresh and so moves
            // the stream on.
            do
            {
                // The remainder wraps the sum back into the list: k = 7 with a draw of 4 gives 11
                // % 6 = 5, the sixth place. The place is drawn before the pattern, and swapping
                // the two draws would change the names a given stream yields.
                var place = places[(k + rng.Range(0, places.Count)) % places.Count];
                name = string.Format(rng.Pick(titles), place);
                // "the Rhine by Night" becomes "The Rhine by Night". This happens before the
                // duplicate check, so the set holds names in their finished form.
                if (name.StartsWith("the ", StringComparison.Ordinal)) name = "T" + name[1..];
            }
            while (!taken.Add(name));
            names[k] = name;
        }
        // Overwriting after the loop keeps the number of draws the same with or without the final.
        // No pattern begins with "The Grand Final: ", so the new title cannot equal another in the
        // package.
        if (regionFinal) names[14] = "The Grand Final: " + Capital(places[0]);
        return names;
    }

    /// <summary>
    /// Raises the first letter only and has nothing to do with capital cities. An empty string
    /// comes back unchanged, since s[0] would throw on it.
    /// </summary>
    private static string Capital(string s) => s.Length > 0 ? char.ToUpperInvariant(s[0]) + s[1..] : s;
}

// The 50 states and D.C. in the game's own order, shared by the data scripts.
export const STATES = [
  ['WA', 'Washington', 53], ['OR', 'Oregon', 41], ['CA', 'California', 6], ['ID', 'Idaho', 16],
  ['NV', 'Nevada', 32], ['AZ', 'Arizona', 4], ['UT', 'Utah', 49], ['WY', 'Wyoming', 56],
  ['MT', 'Montana', 30], ['CO', 'Colorado', 8], ['NM', 'New Mexico', 35], ['TX', 'Texas', 48],
  ['OK', 'Oklahoma', 40], ['KS', 'Kansas', 20], ['NE', 'Nebraska', 31], ['SD', 'South Dakota', 46],
  ['ND', 'North Dakota', 38], ['MN', 'Minnesota', 27], ['IA', 'Iowa', 19], ['MO', 'Missouri', 29],
  ['AR', 'Arkansas', 5], ['LA', 'Louisiana', 22], ['MS', 'Mississippi', 28], ['AL', 'Alabama', 1],
  ['GA', 'Georgia', 13], ['FL', 'Florida', 12], ['SC', 'South Carolina', 45], ['NC', 'North Carolina', 37],
  ['TN', 'Tennessee', 47], ['IL', 'Illinois', 17], ['WI', 'Wisconsin', 55], ['MI', 'Michigan', 26],
  ['IN', 'Indiana', 18], ['OH', 'Ohio', 39], ['KY', 'Kentucky', 21], ['WV', 'West Virginia', 54],
  ['VA', 'Virginia', 51], ['MD', 'Maryland', 24], ['DE', 'Delaware', 10], ['NJ', 'New Jersey', 34],
  ['CT', 'Connecticut', 9], ['RI', 'Rhode Island', 44], ['MA', 'Massachusetts', 25],
  ['NH', 'New Hampshire', 33], ['VT', 'Vermont', 50], ['ME', 'Maine', 23], ['NY', 'New York', 36],
  ['PA', 'Pennsylvania', 42], ['DC', 'District of Columbia', 11], ['HI', 'Hawaii', 15], ['AK', 'Alaska', 2],
].map(([abbreviation, name, fips]) => ({ abbreviation, name, fips: String(fips).padStart(2, '0') }));

/**
 * Derived from STATES, so both keep the same order and a new row appears in each. check-data.mjs
 * uses this list to accept state codes in teams, cities and outlines, to find states with no team
 * or city, and to order its count of teams by state. Its outline check compares against a literal
 * 51, which has to change together with the number of rows. Matching is exact, so 'wa' is not
 * accepted for 'WA'.
 */
export const ABBREVIATIONS = STATES.map(s => s.abbreviation);

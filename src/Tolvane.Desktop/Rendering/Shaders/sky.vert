// A grid over the whole picture at the far limit, made from the vertex number alone and coloured at its corners.
const int COLUMNS = 6, ROWS = 24;
const ivec2 CORNERS[6] = ivec2[](ivec2(0, 0), ivec2(0, 1), ivec2(1, 1), ivec2(0, 0), ivec2(1, 1), ivec2(1, 0));

out vec3 base;

void main() {
    int cell = gl_VertexID / 6;
    vec2 place = vec2(ivec2(cell % COLUMNS, cell / COLUMNS) + CORNERS[gl_VertexID % 6]) / vec2(COLUMNS, ROWS) * 2.0 - 1.0;
    float low = 1.0 - max(normalize(forward.xyz + right.xyz * place.x + up.xyz * place.y).y, 0.0);
    base = mix(zenith.rgb, horizon.rgb, pow(low, 4.0));
    gl_Position = vec4(place, 1.0, 1.0);
}

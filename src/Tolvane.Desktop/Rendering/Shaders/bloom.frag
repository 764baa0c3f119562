uniform sampler2D picture;
uniform sampler2D glow;
uniform vec4 parameter;
uniform vec4 offsetsA;
uniform vec4 offsetsB;

in vec2 place;
out vec4 pixel;

// Our pictures are bright all over; at full strength the glow would turn sky and sand to milk.
const float STRENGTH = 0.4;

void main() {
#ifdef COMBINE
    vec4 source = texelFetch(picture, ivec2(place * vec2(textureSize(picture, 0))), 0);
    pixel = vec4(source.rgb + textureLod(glow, place, 0.0).rgb * (1.0 - source.rgb), source.a);
#else
    pixel = 0.25 * (textureLod(picture, place + offsetsA.xy, 0.0) + textureLod(picture, place + offsetsA.zw, 0.0)
        + textureLod(picture, place + offsetsB.xy, 0.0) + textureLod(picture, place + offsetsB.zw, 0.0));
#endif
#ifdef REDUCE
    // Brightness decides, not each channel, so that a deep blue sky or a red coat keeps its colour.
    float brightness = dot(pixel.rgb, vec3(0.35, 0.5, 0.15));
    pixel.rgb *= max(brightness - parameter.z, 0.0) * parameter.w * STRENGTH;
#endif
}

// Copies a camera's picture to its place. FILTERED blurs each edge along its own length, which hides its steps.

uniform vec2 texel;
uniform float upright;

noperspective LINK vec2 uv;

#ifdef VERTEX

void main() {
    vec2 corner = stripCorner();
    uv = corner * vec2(0.5, 0.5 * upright) + 0.5;
    gl_Position = vec4(corner, 0.0, 1.0);
}

#elif defined(MULTISAMPLED)

uniform sampler2DMS picture;

void main() {
    ivec2 point = ivec2(uv / texel);
    pixel = 0.25 * (texelFetch(picture, point, 0) + texelFetch(picture, point, 1) + texelFetch(picture, point, 2) + texelFetch(picture, point, 3));
}

#else

uniform sampler2D picture;

float brightness(vec2 offset) {
    return textureLod(picture, uv + offset * texel, 0.0).g;
}

void main() {
#ifdef FILTERED
    float rising = brightness(vec2(0.5, 0.5)) - brightness(vec2(-0.5, -0.5));
    float falling = brightness(vec2(0.5, -0.5)) - brightness(vec2(-0.5, 0.5));
    vec2 along = vec2(falling - rising, falling + rising);
    vec2 reach = along / (length(along) + 0.03) * 0.62 * texel;
    pixel = 0.5 * (textureLod(picture, uv + reach, 0.0) + textureLod(picture, uv - reach, 0.0));
#else
    pixel = textureLod(picture, uv, 0.0);
#endif
}

#endif

// Facets are flat, so they are lit at their corners, and a pixel costs little more than its fog.

uniform vec4 paint;
uniform float wetness;
uniform float depthBias;
uniform float twoSided;
uniform sampler2D picture;

#ifdef TEXTURED
LINK vec2 uv;
#endif
#ifndef DEPTH_ONLY
LINK vec4 colour;
LINK float fogDepth;
#endif
#ifdef SHADOWED
LINK vec3 shadedColour;
LINK vec3 shadowPoint;
#endif
#if defined(LAMPLIT) || defined(WATER)
LINK vec3 place;
#endif
#ifdef LAMPLIT
LINK vec3 facing;
LINK vec3 surfaceColour;
#endif

// From light to screen colour. Highlights roll off, so that sunlit snow keeps its shape.
vec3 develop(vec3 light) {
    const float knee = 0.6;
    vec3 excess = max(light - knee, 0.0);
    return sqrt(min(light, knee) + excess / (1.0 + excess * 1.8));
}

// The share of the sun that drifting clouds let through.
float sunThroughClouds(vec3 point) {
    vec2 p = point.xz + time * vec2(2.2, 1.1);
    vec4 w = wave(vec4(0.0047, -0.0029, 0.0083, 0.0019) * p.x + vec4(0.0021, 0.0061, -0.0067, 0.0127) * p.y);
    return 1.0 - cloudShade * smoothstep(0.1, 1.1, dot(w, vec4(0.8, 0.7, 0.5, 0.35)));
}

#ifdef VERTEX

layout(location = 0) in vec3 position;
layout(location = 1) in vec2 vertexUv;
layout(location = 2) in vec3 packedNormal;
layout(location = 3) in vec4 vertexColour;
layout(location = 4) in vec3 finish; // tint, shine, glow
layout(location = 5) in vec4 rowX;
layout(location = 6) in vec4 rowY;
layout(location = 7) in vec4 rowZ;
layout(location = 8) in vec4 tint;

vec3 placed() {
    vec4 local = vec4(position, 1.0);
    vec3 point = vec3(dot(rowX, local), dot(rowY, local), dot(rowZ, local));
    vec3 origin = vec3(rowX.w, rowY.w, rowZ.w);
#if defined(FOLIAGE)
    // Gusts roll across the land. Grass bends by a tenth of its height, a tree by far less.
    float height = max(point.y - origin.y, 0.0);
    vec4 gust = wave(time * vec4(0.21, 0.53, 0.17, 0.71) + (point.x + point.z * 0.6) * vec4(0.023, 0.11, 0.031, 0.17));
    point.xz += wind * 0.11 * height / (1.0 + height * 0.6) * (gust.xz * vec2(1.0, 0.5) + gust.yw * 0.35);
#elif defined(CLOTH)
    // Ripples run away from the pole.
    vec2 outward = point.xz - origin.xz;
    float along = length(position.xz);
    vec4 ripple = wave(along * vec4(0.7, 1.3, 0.5, 0.0) + position.y * vec4(0.2, -0.3, 0.0, 0.0) - time * vec4(0.9, 1.4, 0.6, 0.0) + origin.x * 0.37);
    float swing = wind * (0.11 * ripple.x + 0.04 * ripple.y);
    point += vec3(outward.y * swing, length(outward) * wind * 0.03 * ripple.z, -outward.x * swing);
#endif
    return point;
}

vec3 worldNormal() {
    // Dividing by the squared scale keeps normals true on a stretched mesh.
    vec3 normal = (packedNormal * 2.0 - 1.0) / (rowX.xyz * rowX.xyz + rowY.xyz * rowY.xyz + rowZ.xyz * rowZ.xyz + 1e-12);
    return normalize(vec3(dot(rowX.xyz, normal), dot(rowY.xyz, normal), dot(rowZ.xyz, normal)));
}

#ifndef DEPTH_ONLY
void shade(vec3 point, vec3 toEye, vec3 base) {
    vec3 normal = worldNormal();
#ifdef FOLIAGE
    // Leaves and blades pass on the light from above, so no side of them is black.
    normal = normalize(normal + vec3(0.0, 0.45, 0.0));
    float sunlit = clamp(dot(normal, keyTowards) * 0.72 + 0.28, 0.0, 1.0);
#else
    if (twoSided * dot(normal, toEye) < 0.0) normal = -normal;
    float sunlit = max(dot(normal, keyTowards), 0.0);
#endif
#ifdef CLOTH
    sunlit = sunlit * 0.75 + 0.25 + wind * 0.18 * wave(vec4(length(position.xz) * 0.7 + position.y * 0.2 - time * 0.9 + rowX.w * 0.37 + 0.25)).x;
#endif
    float shine = finish.y, glow = finish.z;
    vec3 albedo = base * base * (1.0 - 0.35 * wetness);
    vec3 ambient = mix(groundLight, skyLight, normal.y * 0.5 + 0.5) + fillLight * max(dot(normal, fillTowards), 0.0);

    // Metal gives up some of its own colour for a mirror image of bright sky over dark ground.
    vec3 mirrored = reflect(-toEye, normal);
    vec3 surroundings = mix(groundLight * 0.5, skyLight * 2.1, smoothstep(-0.35, 0.35, mirrored.y));
    float glint = max(dot(mirrored, keyTowards), 0.0);
    glint *= glint;
    glint *= glint;
    glint *= glint * min(sunlit * 4.0, 1.0);

    vec3 shaded = albedo * mix(mix(ambient, surroundings, shine * 0.6), vec3(1.3), glow);
    vec3 direct = albedo * sunlit * (1.0 - 0.4 * shine) + glint * (shine * (albedo * 1.5 + 0.3) + wetness * 0.25);
    colour.rgb = develop(shaded + direct * keyLight * (sunThroughClouds(point) * (1.0 - glow)));
#ifdef SHADOWED
    shadedColour = develop(shaded);
    shadowPoint = (sunProjection * vec4(point + normal * shadowTexel * 1.5, 1.0)).xyz * 0.5 + 0.5;
#endif
#ifdef LAMPLIT
    facing = normal;
    surfaceColour = albedo;
#endif
}
#endif

void main() {
    vec3 point = placed();
#ifdef TEXTURED
    uv = vertexUv;
#endif
#ifdef DEPTH_ONLY
    gl_Position = sunProjection * vec4(point, 1.0);
#else
    float range = distance(eye, point);
    vec3 toEye = (eye - point) / range;
    gl_Position = viewProjection * vec4(point + toEye * min(depthBias, range * 0.5), 1.0);
    fogDepth = (gl_Position.w - fogStart) * fogRate;
    colour = vertexColour * paint * vec4(mix(vec3(1.0), tint.rgb, finish.x), tint.a);
#if defined(VAPOUR)
    colour.rgb = develop(colour.rgb * colour.rgb * (skyLight + keyLight * 0.55));
#elif defined(WATER)
    colour.rgb = develop(colour.rgb * colour.rgb * (skyLight + keyLight * max(keyTowards.y, 0.0) * sunThroughClouds(point)));
#elif !defined(UNLIT)
    shade(point, toEye, colour.rgb);
#endif
#if defined(LAMPLIT) || defined(WATER)
    place = point;
#endif
#endif
}

#else

#ifdef SHADOWED
uniform sampler2DShadow shadowMap;

float sunshine() {
    vec3 fromMiddle = abs(shadowPoint - 0.5);
    float rim = clamp(max(max(fromMiddle.x, fromMiddle.y), fromMiddle.z) * 14.0 - 6.0, 0.0, 1.0);
    // Three filtered taps round the point soften the texels' steps.
    vec3 texel = vec3(1.0 / vec2(textureSize(shadowMap, 0)), 0.0);
    float lit = textureLod(shadowMap, shadowPoint + texel * vec3(0.75, 0.2, 0.0), 0.0)
        + textureLod(shadowMap, shadowPoint + texel * vec3(-0.55, 0.55, 0.0), 0.0)
        + textureLod(shadowMap, shadowPoint + texel * vec3(-0.2, -0.75, 0.0), 0.0);
    return max(lit / 3.0, rim);
}
#endif

#ifdef LAMPLIT
vec3 lamplight() {
    vec3 sum = vec3(0.0);
    for (int i = 0; i < int(lampCount); i++) {
        vec3 toLamp = lampPlaces[i].xyz - place;
        float squared = dot(toLamp, toLamp);
        float reach = max(1.0 - squared * lampPlaces[i].w, 0.0);
        float falloff = reach * reach / (1.0 + 4.0 * squared * lampPlaces[i].w);
        sum += lampLights[i].rgb * falloff * max(dot(facing, toLamp) * inversesqrt(squared + 1e-4) * 1.3 + 0.3, 0.0);
    }
    return sum;
}
#endif

#ifdef WATER
// The slope of four crossing trains of waves, each bent by another so that no pattern shows.
vec2 ripples(vec2 p, float t) {
    const vec4 alongX = vec4(0.83, -0.61, 0.37, 1.71), alongZ = vec4(0.41, 0.97, -1.43, 1.13);
    vec4 phase = alongX * p.x + alongZ * p.y + t * vec4(0.31, 0.37, 0.43, 0.53);
    vec4 w = wave(phase + 0.35 * wave(phase.yzwx * 0.27)) * vec4(1.0, 0.8, 0.55, 0.35);
    return vec2(dot(w, alongX), dot(w, alongZ));
}

vec4 water(vec4 body) {
    // Short waves fade out before they get finer than the pixels, and leave the long swell.
    float footprint = length(fwidth(place.xz));
    vec2 swell = ripples(place.zx * 0.11, time * 0.45) * max(1.0 - footprint * 0.35, 0.0);
    vec2 slope = swell * 0.04 + ripples(place.xz * 0.6 + swell * 0.1, time) * 0.05 * max(1.0 - footprint * 3.0, 0.0);
    vec3 normal = normalize(vec3(slope.x, 1.0, slope.y));
    vec3 toEye = normalize(eye - place);

    float grazing = 1.0 - max(dot(normal, toEye), 0.0);
    float mirror = 0.04 + 0.5 * grazing * grazing * grazing * grazing;
    float glitter = smoothstep(0.993, 1.0, dot(reflect(-toEye, normal), keyTowards)) * 0.45;
    mirror += 0.2 * smoothstep(0.055, 0.1, slope.x * 0.8 + slope.y * 0.6); // the steepest crests catch the sky
    vec3 lit = body.rgb * (1.0 + dot(slope, keyTowards.xz) * 0.7);
    return vec4(mix(lit, fogColour, mirror) + keyLight * glitter, body.a + (1.0 - body.a) * mirror * body.a);
}
#endif

void main() {
    vec4 texel = vec4(1.0);
#ifdef TEXTURED
    texel = texture(picture, uv);
#endif
#ifdef CUTOUT
    if (texel.a < 0.5) discard;
    texel /= texel.a;
#endif
#ifndef DEPTH_ONLY
    vec4 surface = colour;
#ifdef SHADOWED
    surface.rgb = mix(shadedColour, surface.rgb, sunshine());
#endif
#ifdef LAMPLIT
    vec3 added = surfaceColour * lamplight();
    surface.rgb = sqrt(surface.rgb * surface.rgb + added / (1.0 + added));
#endif
#ifdef WATER
    surface = water(surface);
#endif
    float fog = clamp(fogDepth, 0.0, 1.0);
    fog *= 0.6 + fog * (1.8 - 1.4 * fog); // thin close by, and closing in without an edge
#if defined(ADDITIVE)
    pixel = vec4(surface.rgb * texel.rgb * surface.a * (1.0 - fog), 0.0);
#elif defined(ALPHA)
    pixel = vec4(mix(surface.rgb * texel.rgb, fogColour * texel.a, fog), texel.a) * surface.a;
#else
    pixel = vec4(mix(surface.rgb * texel.rgb, fogColour, fog), 1.0);
#endif
#endif
}

#endif
